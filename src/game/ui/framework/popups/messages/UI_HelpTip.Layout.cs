/*
 * Builds the shared notice, whose close control calls OnCloseBtnClick.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Messages;

using Tidemarch.Game.UI.Theme;

public sealed partial class UI_HelpTip
{
    public override Node Layout() => Theme.Notice(out m_title, out m_description, OnCloseBtnClick);
}

namespace Tidemarch.Game.UI.Framework.Popups.Messages;

using Tidemarch.Game.UI.Theme;
using Tidemarch.Game.UI.Theme.Building;

public sealed partial class UI_HelpTip
{
    public override Node Layout() => Theme.Notice(out m_title, out m_description, OnCloseBtnClick);
}

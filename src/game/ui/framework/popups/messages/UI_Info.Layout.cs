/*
 * Builds the shared notice and keeps the labels that OnOpen fills.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Messages;

using Tidemarch.Game.UI.Theme;

public sealed partial class UI_Info
{
    public override Node Layout() => Theme.Notice(out m_title, out m_content, OnColseClick);
}

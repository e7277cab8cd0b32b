/*
 * Wraps a single fish card in a closable dialog and hands the card to m_card for OnOpen to fill.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish_Show
{
    public override Node Layout() => Dialog(TextId.PondFishTitle, OnCloseClick, View(out m_card));
}

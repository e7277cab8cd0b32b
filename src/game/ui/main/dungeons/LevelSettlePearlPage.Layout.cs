/*
 * Builds the pearl run's dialog and assigns the labels, grid and cell template that OnOpen uses,
 * so Layout must run first.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LevelSettlePearlPage
{
    public override Node Layout()
    {
        // Not placed in the dialog: OnOpen passes it to the grid.
        m_iconItem = Prototype<BaseIconItem>();
        return Dialog(TextId.PearlRunOver, ClosePage,
            HoardScene(DungeonAsset.Of(EDungeonType.Pearl)!.Scene, height: 440),
            PearlRecord.Layout(out m_treatureAmountTxt, out m_bestDamageTxt),
            RewardTray(out m_gridView),
            GoldButton(TextId.Confirm, ClosePage).Named("OkBtn"));
    }
}

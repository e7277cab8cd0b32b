/*
 * Lays out the bonus dialog: the offer names the configured minutes, the shared reward view shows
 * their worth, and the gold button starts the claim.
 */
namespace Tidemarch.Game.UI.Main.Idle;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ExtraOnHookReward
{
    public override Node Layout() => Dialog(TextId.IdleExtraTitle, null,
            HoardScene(DungeonAsset.Of(EDungeonType.Gold)!.Scene, height: 440),
            Heading(GameDataModuleUtil.FormatText(TextId.IdleExtraOffer, Minutes)).Centered(),
            View(out m_reward),
            GoldButton(TextId.IdleExtraClaim, AdRewardCallback).Named("ClaimBtn").Width(400))
        .Part("CloseBtn", out Close);
}

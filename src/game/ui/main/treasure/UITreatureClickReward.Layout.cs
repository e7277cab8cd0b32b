/*
 * Builds the treasure dialog: a decorated card with the reward's amount, a note and a claim
 * button. Building it fills txtReward, which OnOpen writes to, and ties the dialog's cancel to
 * OnCancelClick and the claim button to OnTreatureClick.
 */
namespace Tidemarch.Game.UI.Main.Treasure;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UITreatureClickReward
{
    public override Node Layout() => Dialog(TextId.TreasureTitle, OnCancelClick,
        Group(Group(Sunburst(860), RisingBubbles(8)).Fill(6).Clipped(),
                Picture(Art.Diamond, 84).At(Anchor.Center, -290, -90).Rotated(18).Bobbing(12, 2),
                Picture(Art.Diamond, 64).At(Anchor.Center, 300, 60).Rotated(-20).Bobbing(10, 2.8f),
                Picture("Home_FlyingBox", 430, 340).At(Anchor.Center, 0, -40).Bobbing(),
                Pill(Picture(Art.Diamond, 76), Headline().Named("RewardText").Tint(Palette.Gold).As(out txtReward))
                    .Pad(40, Snug).At(Anchor.Bottom, 0, 28))
            .On(Art.CardNavy).Height(500),
        Body(TextId.TreasureNote).Centered(),
        GoldButton(TextId.Claim, OnTreatureClick).Named("ClaimBtn"));
}

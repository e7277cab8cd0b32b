/*
 * Lays out one attribute's row and assigns the fields that RefreshView fills and switches between
 * states. The buy button's events lead back to OnClickUpgrade and OnClickUp, which spend the gold
 * and report it.
 */
namespace Tidemarch.Game.UI.Main.Growth;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class GrowthPorpBar
{
    /// <summary>
    /// The value is captured twice, as the label to write and as the object that OnClickUpgrade
    /// scales. RefreshView shows or hides the lock through its text's parent, so that text must
    /// stay a direct child of the lock's row.
    /// </summary>
    public Node Layout() => ListRow(
            Framed(side: 112).As(out m_iconFrame).Part("Icon", icon => icon.Scaled(0.72f).As(out iconUI)),
            Column(
                    Row(Heading().Sized(TextSize.Medium).As(out NameText), Note().Named("LvText").As(out LvText)),
                    Figure().Named("ValueText").AlignSelf(Alignment.Start).As(out ValueText).As(out TxtValue))
                .Gap(0).Flex(),
            BuyButton(),
            Row(Picture(Art.Lock, 56), Caption().Sized(TextSize.Small).As(out UnlockConditionTxt))
                .Named("Lock").On(Art.CardNavy).Pad(0, 0, 0, Snug).Centered().Size(500, 124).At(Anchor.Right, 14, -2).Hidden())
        .Badged(out Badge);

    private static EQuality FrameOf(EPlayerPropertyType type) => type switch
    {
        EPlayerPropertyType.ATK => EQuality.A,
        EPlayerPropertyType.HP or EPlayerPropertyType.HPRecovery => EQuality.D,
        EPlayerPropertyType.AttackSpeed => EQuality.C,
        EPlayerPropertyType.CritRatio or EPlayerPropertyType.CritAdditive => EQuality.B,
        _ => EQuality.S,
    };

    /// <summary>
    /// The maxed state has a face of its own, without a price, so WriteNumbers can leave the old
    /// cost in place at the last level.
    /// </summary>
    private Node BuyButton() => StateButton([(NormalState, ButtonColor.Green), (ShortOfGoldState, ButtonColor.Grey)],
            CostContent(TextId.Strengthen, Art.Gold))
        .Part("Text", out ConsumeTitleText).Part("Cost", out ConsumeValueText)
        .InState(MaxLevelState, Face(ButtonColor.Grey, ButtonText(TextId.GrowthMaxed).Tint(Palette.Gold)).Fill())
        .Named("GrowthButton").Size(280, 116).As(out UpgradeButton)
        .Set<KestroButton>(button =>
        {
            // The pace of the repeats is the button's own; from this level on a repeat buys several.
            button.longClickMaxLevel = 4;
            button.onClick.Bind(OnClickUpgrade);
            button.onLongClick.Bind(OnClickUpgrade);
            // Release reports the gold summed over the whole press, then clears the sum.
            button.onClickUp.Bind(OnClickUp);
        });
}

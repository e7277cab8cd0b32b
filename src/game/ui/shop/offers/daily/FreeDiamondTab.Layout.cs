namespace Tidemarch.Game.UI.Shop.Offers.Daily;

using static Tidemarch.Game.UI.Theme.Theme;

public abstract partial class FreeDiamondTab
{
    /// <summary>The tab's banner with its help button, and the free diamonds under it.</summary>
    protected Node Head(Node banner, Action onHelp, Action onTake, EnumRedPointKey dot) => Column(
        banner.Add(HelpButton(onHelp).At(Anchor.TopRight, 16, 16)),
        ListRow(
                Cell(out Item, 128).Named("FreeDiamond").Set<Button>(cell => cell.GreysWhenDisabled = false)
                    .Add(Shade(Art.Tick).As(out FreeRewardGetImg)),
                Column(Heading(TextId.FreeGiftName), Note(TextId.FreeGiftHint)).Gap(Hairline).Flex(),
                Stack(
                    ClaimedNote(),
                    GoldButton(TextId.FreeGiftButton, onTake).Named("FreeBtn").ForRow().As(out m_claimButton)
                        .Badged(EnumRedPointKey.SpecialOffer_Enter, dot)).MinSize(220, 0))
            .On(Art.CardGold));
}

/*
 * Lays out the host of the offer tabs: free room at the top, the guide's purchase button below it
 * and the tab bar last. The price and the activated caption sit on the same button face, and
 * UpdateSpecialOfferView shows one of them at a time.
 */
namespace Tidemarch.Game.UI.Shop.Offers;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SpecialOffer
{
    /// <summary>The room above the tabs that the guide's page leaves free for the host's button.</summary>
    public const float GuideOfferHeight = 140;

    public override Node Layout() => FullPage(TextId.OffersTitle, OnCloseBtnClick,
        Spacer(),
        Row(
                Picture(Art.Crown, 100),
                Column(Heading().As(out highGuide_Txt), Note(TextId.HighGuideHint)).Gap(0).Flex(),
                Face(ButtonColor.Green, ButtonText().As(out cost_Txt), Caption(TextId.Activated).As(out getHighGuide_Txt))
                    .ForRow())
            .Named("HighGuideBtn").On(Art.CardGold).Pad(Margin, 0, Roomy, Snug).Gap(Roomy).Height(GuideOfferHeight)
            .OnClick(OnHighGuidBuyBtnClick).As(out highGuide_Btn),
        TabBar(
            Tab(ESpecialOfferType.DailySpecialOffer, TextId.DailyOffersTab, EnumRedPointKey.DailySpecialOffer,
                OnDailySpecialOfferBtnClick),
            Tab(ESpecialOfferType.AcDayGift, TextId.DayGiftsTab, EnumRedPointKey.AcRewardTab, OnAcDayGiftBtnClick),
            Tab(ESpecialOfferType.TidemarchGuide, TextId.GuideTitle, EnumRedPointKey.TidemarchGuide, OnTidemarchGuideBtnClick),
            Tab(ESpecialOfferType.PrivilegeCard, TextId.CardsTab, EnumRedPointKey.PrivilegeCard, OnPrivilegeCardBtnClick)));

    /// <summary>
    /// Adds the tab's selection mark to m_selectBgs as the tab is built. UpdateSpecialOfferView
    /// compares a mark's place in that list with the enum value, so the tabs in Layout must stand
    /// in the order of ESpecialOfferType.
    /// </summary>
    private Node Tab(ESpecialOfferType tab, Words text, EnumRedPointKey dot, Action onClick) => TabButton(text, onClick)
        .Named($"{tab}Tab").Part(TabGroup.SelectionName, mark => m_selectBgs.Add(mark.Object))
        .Badged(EnumRedPointKey.SpecialOffer_Enter, dot);
}

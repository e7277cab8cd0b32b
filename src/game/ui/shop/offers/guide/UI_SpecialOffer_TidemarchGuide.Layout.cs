/*
 * Builds the guide tab from a banner, a strip of chapter titles between two arrow buttons, and the
 * long list of steps, with GuideOfferHeight kept free at the bottom.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Guide;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SpecialOffer_TidemarchGuide
{
    public override Node Layout()
    {
        // UpdateView hands both prototypes to the lists as row templates, so they must exist
        // before it runs.
        Prefab_TgTitleBar = Prototype<TgTitleBar>();
        Prefab_TgContentBar = Prototype<TgContentBar>();
        // Built ahead of the tree because the ScrollToItem below needs the strip's scroll view.
        var chapters = SideList(out Tg_Title_GridView, Row()).As(out ScrollView strip);
        return FullPageTab(
            EventBanner(OfferArt.GuideScene, OfferArt.GuideMascot, TextId.GuideTitle, TextId.GuideSubtitle)
                .Add(HelpButton(OnTipBtnClick).At(Anchor.TopRight, 16, 16)),
            Row(
                IconButton(Art.Previous, LChangeItemBtnClick).Named("PreviousBtn"),
                chapters.Named("Chapters").Flex().Height(TabHeight)
                    .With(Title_ScrollToItem = new ScrollToItem { scrollRect = strip }),
                IconButton(Art.Next, RChangeItemBtnClick).Named("NextBtn")),
            Well(LongList(out loopScrollCommon).Set<RecyclingList>(list => list.Spacing = 0).Flex()).Pad(Spacing).Flex(),
            Space(UI_SpecialOffer.GuideOfferHeight));
    }
}

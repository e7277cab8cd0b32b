/*
 * Builds one package's card and fills the fields that RefreshUI writes to. The layout stores the
 * package's id, so the id is in place before a refresh looks up its row. The free and the priced
 * button share OnClickBuy, and RefreshUI decides which of them is seen.
 */
namespace Tidemarch.Game.UI.Shop.Goods;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class DailyWeakilyPackage
{
    /// <summary>The card of one package, as wide as its place. It is empty until <see cref="RefreshUI"/> fills it.</summary>
    public static Node Card(out DailyWeakilyPackage package, int packageId) =>
        View(Views.Template<DailyWeakilyPackage>(nameof(DailyWeakilyPackage), card => card.Layout(packageId)), out package)
            .Named($"Package{packageId}");

    private static Node BuyButton(Node button) => button.Size(260, 90).Part("Text", text => text.Sized(TextSize.Medium));

    private Node Layout(int packageId)
    {
        PackageID = packageId;
        Prefab_Item = CellPrototype<CanClickIconItem>(124);
        // Starts hidden, since the price that decides between the two buttons is not read until
        // RefreshUI.
        var free = BuyButton(GoldButton(TextId.Free, OnClickBuy)).Named("FreeBtn").Hidden().As(out m_BuyBtnFree);
        // Only the free gift's card carries the red point, and it sits on the free button, so it
        // is seen only while that button is.
        if (packageId == ShopSystem.FreeGiftId)
            free.Badged(EnumRedPointKey.Shop, EnumRedPointKey.Gitf_Free);

        return Column(
                Caption().Named("Name").Height(48).As(out m_NameText),
                Row().Named("Goods").Centered().Height(124).Cells(out m_CommonIconView),
                free,
                BuyButton(PriceButton(out m_price, OnClickBuy)).As(out m_BuyBtnNormal),
                Sticker(TextId.SoldOut).Named("SoldOut").At(Anchor.Bottom, 120, 72).Rotated(-12).Hidden().As(out m_soldOut))
            .On(ShopArt.Reef).Pad(Margin, Roomy, Margin, Spacing).Gap(Hairline).Height(303).As(out BgImg);
    }
}

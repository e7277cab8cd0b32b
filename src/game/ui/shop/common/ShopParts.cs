namespace Tidemarch.Game.UI.Shop.Common;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>What the layouts of the shop and the daily rewards share.</summary>
public static class ShopParts
{
    public const float EventBannerHeight = 320;

    private const float BannerHeight = 250;

    /// <summary>A seascape with a floating emblem, a headline ("Headline") and whatever goes under that.</summary>
    public static Node Banner(string seascape, string emblem, Words headline, params IEnumerable<Node> below) => Row(
            Group(Picture(Art.Glow, 300).Faded(0.6f).At(Anchor.Center),
                Picture(emblem, 250, 204).Named("Emblem").At(Anchor.Center).Bobbing(6).With(new IdleClip()))
                .Size(250, 204),
            Column(Headline(headline).Left().Tint(Palette.Gold)).Add(below).Gap(Snug).Flex(),
            RisingBubbles(6).Fill(Spacing).Clipped().Faded(0.5f))
        .Named("Banner").On(seascape).Pad(Margin, 0).Height(BannerHeight);

    /// <summary>A <see cref="Banner"/> under a market stall's awning.</summary>
    public static Node Stall(string seascape, string keeper, Words headline, Words note) =>
        Banner(seascape, keeper, headline, BannerNote(note)).Pad(Margin, 60, Margin, 0).Height(300)
            .Add(Picture(ShopArt.Awning).At(Anchor.Top));

    /// <summary>The larger <see cref="Banner"/> that heads the page of an event or an offer.</summary>
    public static Node EventBanner(string scene, string mascot, Words headline, Words note, params IEnumerable<Node> below) =>
        Banner(scene, mascot, headline, [BannerNote(note), .. below.Select(node => node.AlignSelf(Alignment.Start))])
            .Pad(40, Snug, Margin, 0).Gap(Spacious).Height(EventBannerHeight)
            .Part("Emblem", emblem => emblem.Size(280)).Part("Headline", text => text.Sized(TextSize.Huge));

    public static Node BannerNote(Words text) => Caption(text).Left().Sized(TextSize.Small).Wrapped();

    /// <summary>A clock and a text in a dark capsule.</summary>
    public static Node Countdown(out Label text) =>
        Pill(Picture(Art.Clock, 40), Caption().Named("Countdown").Sized(TextSize.Small).As(out text)).Pad(Spacing, Hairline, Margin, Hairline);

    /// <summary>The red seal that tells how many times its price a pack is worth.</summary>
    public static Node ValueSeal(out Label text) => Group(
            Picture(ShopArt.Seal).Fill().Spinning(24),
            Caption().Named("Value").Sized(TextSize.Medium).Tint(Palette.Gold).Fill(18).Rotated(10).As(out text))
        .Named("Seal").Size(220).Pulsing(0.04f);

    /// <summary>Shows one of a pack's goods in a cell, which then opens the item's tip.</summary>
    public static void ShowGoods(RewardItem goods, CanClickIconItem cell)
    {
        const int LargestWholeCount = 1000;
        var item = GameData.Tables.TBItemConfig.Get(goods.id);
        string format = goods.Count > LargestWholeCount ? "F2" : "0";
        cell.SetIconByName(item.Icon, pixelPrefect: item.Id != (int)ECurrencyNameId.Bomb);
        cell.SetIconBGByName(NameUtil.GetBgNameByQuality(item.Quality));
        cell.SetDownText("x" + NumUtil.NumberedBigIntegerToString(goods.Count, format, format));
        cell.SetClickAction(() => UIModule.Instance.ShowItemTips(item.Id));
    }
}

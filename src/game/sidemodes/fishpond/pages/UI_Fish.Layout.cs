/*
 * Builds the pond page's node tree and, while doing so, fills the fields and lists that the other
 * half of the class works with. Layout composes the water, the rod, the header and the shelf;
 * Totals, Slots and Controls make up the shelf's three rows. The buttons are wired here to the
 * page's click handlers, so nothing in the other half can refresh before this has run.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish
{
    /// <summary>
    /// Shared by the bubbles' lower limit and the shelf's upper edge, so that the two meet. The
    /// water ends above it, at 660 + 560 = 1220.
    /// </summary>
    private const float ShelfTop = 1290;

    // From the middle of the water, y down. They are ordered so that a few fish are spread out too.
    private static readonly Vector2[] s_places =
    [
        new(-20, -40), new(270, 75), new(-270, 80), new(-220, -175), new(370, -165), new(110, 200), new(-20, -185),
        new(-340, -45), new(70, 85), new(-110, 205), new(310, 195), new(150, -60), new(-100, 75), new(-330, 200),
        new(350, -40), new(-180, -55),
    ];

    /// <summary>
    /// The number of places is also the number of swimmers: a pool of 20 fish shows its first 16.
    /// Each place belongs to a view rather than to an index in the pool, so a swimmer keeps its
    /// place when RefreshSwimmers reorders the list. The rod is a second way to press the tame
    /// button, and does not grey when disabled, unlike a normal button face.
    /// </summary>
    public override Node Layout() => Overlay([
            Picture(PondArt.Scene).At(Anchor.Top),
            Group(RisingBubbles(10)).Band(640, ShelfTop).Clipped(),
            Group(Repeat(s_places.Length, fishItem, i => View<PondFish>(out _).At(Anchor.Center, s_places[i].X, s_places[i].Y)))
                .Named("Water").Size(860, 560).At(Anchor.Top, 0, 660).As(out fishPondBG)
                .Add(Pill(Caption(TextId.PondEmptyHint)).Named("EmptyHint").Pad(Spacious, Spacing).At(Anchor.Center).As(out m_emptyHint)),
            View(out skeletonFishRod).Named("Rod").At(Anchor.TopLeft, 0, 200).OnQuietClick(OnDrawClick).As(out m_rodButton)
                .Set<Button>(rod => rod.GreysWhenDisabled = false),
            .. PageHeader(TextId.PondTitle, OnCloseClick, HelpButton(OnInfoClick)),
            Pill(Caption().Named("Caught").As(out title)).Height(64).At(Anchor.Top, 0, 164),
            Balance(ECurrencyNameId.Star, 236).At(Anchor.TopRight, Margin, 164).Part("Icon", out m_purse),
            Column(Totals(), Slots(), Controls().Flex()).On(Art.Shelf).Pad(Margin, Spacious, Margin, Margin).Gap(Roomy)
                .Fill(0, ShelfTop, 0, 0),
            View(out skeletonStar).Named("StarBurst").At(Anchor.Top, 0, 720)])
        .On(Art.Backdrop);

    private static Node Total(string icon, string name, out Label total) =>
        Row(Picture(icon, 56), Caption().Named(name).Sized(TextSize.Small).Flex().As(out total))
            .On(Art.Well).Pad(Spacing, 0).Gap(Hairline).Height(80).Flex();

    private static Node Entry(Node emblem, int nameId, Action onClick) =>
        Group(emblem.At(Anchor.Top, 0, 12), Caption(nameId).At(Anchor.Bottom, 0, 18))
            .On(Art.Button(ButtonColor.Blue)).Size(236, 196).OnClick(onClick);

    private Node Totals() =>
        Row(Total(Art.Sword, "Attack", out atk), Total(Art.Heart, "HitPoints", out hp), Total(Art.Burst, "Critical", out hit));

    /// <summary>
    /// One cell is made for each saved slot, in slot order. Refresh pairs cells with slots by that
    /// order, and the same index reaches OnEquipClick and picks the character's name.
    /// </summary>
    private Node Slots() => Sheet(Row(Repeat(Data.fishEquipDatas.Count, fishEquipItems, slot => Column(
            View<UI_FishEquipItem>(out _).Named($"Slot{slot}").OnClick(() => OnEquipClick(slot)),
            Line(FishLooks.PersonalityOf(slot)).Centered()).Gap(Hairline).Flex())))
        .Pad(Margin, Margin, Margin, Spacing);

    /// <summary>
    /// The auto button's picture yields both the image and its spinning motion, which
    /// RefreshAutoImg drives together. Its face is kept apart as m_autoFace because it turns grey
    /// while the button stays pressable, so that a press can still explain why taming is locked.
    /// </summary>
    private Node Controls() => Row(
            Entry(Picture(PondArt.Level, 120), TextId.PondExpand, OnLevelClick).Named("LevelBtn")
                .Add(Pill(Small(TextId.LevelPrefix), Small().Named("Level").As(out textLevel))
                    .On(Art.Tag).Pad(Spacing, 0).Gap(0).MinSize(0, 46).At(Anchor.TopLeft, -8, -10))
                .Badged(EnumRedPointKey.Fish, EnumRedPointKey.Fish_UpLevel),
            Face(ButtonColor.Gold, Row(Picture(PondArt.Tackle, 140), ButtonText(TextId.PondTame).Sized(TextSize.Huge)).Centered())
                .Named("TameBtn").Size(490, 196).OnClick(OnDrawClick).As(out m_tameButton),
            Entry(Picture(PondArt.AutoOff, 116).Spinning(2).As(out auto).As(out m_autoSpin), TextId.PondAuto, OnAutoClick)
                .Named("AutoBtn").As(out m_autoFace))
        .Gap(Spacious).Centered();
}

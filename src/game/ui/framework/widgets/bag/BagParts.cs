namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The parts that the cells of the bags have in common.</summary>
public static class BagParts
{
    /// <summary>How far the progress bar hangs below the frame.</summary>
    public const float BarOverhang = 12;

    /// <summary>A bare number in the top left corner. Its "Lv." is a child, so the two are hidden together.</summary>
    public static Node LevelText(out Label level) =>
        Small().Named("Level").Left().Size(64, 34).At(Anchor.TopLeft, 50, 8).As(out level)
            .Add(Small(TextId.LevelPrefix).Right().Size(44, 34).At(Anchor.Left, -44));

    /// <summary>A blue bar along the bottom. The ready mark turns it green and puts a hopping arrow on it.</summary>
    public static Node CopiesBar(float side, out Slider bar, out Label text, out Image readyMark) =>
        Bar(BarColor.Blue, 34).Width(side - 10).At(Anchor.Bottom, 0, -BarOverhang).As(out bar).Part("Text", out text)
            .Add(Picture(Art.Bar(BarColor.Green)).Named("CanUp").Fill(4).Hidden().As(out readyMark)
                .Add(Picture(Art.Up, 40).At(Anchor.Left, -14, -14).Bobbing(4, 0.9f)))
            .Part("Text", label => label.Rect.SetAsLastSibling());

    /// <summary>A small round button on the top right corner, with more room for the pointer than it shows.</summary>
    public static Node CornerButton(string name, string sprite, out Button button) =>
        Group(Picture(sprite, 56).At(Anchor.Center)).Named(name).Size(88).At(Anchor.TopRight, -26, -26).OnClick()
            .As(out button).Hidden();

    /// <summary>Dims an equipped item a little.</summary>
    public static Node EquippedShade() => Shade().Named("EquippedMask").Set<Image>(image => image.Alpha = 0.45f);

    /// <summary>"Equipped", written across the cell.</summary>
    public static Node EquippedText(float side) =>
        Small(TextId.WidgetEquipped).Named("Equipped").Tint(Palette.Lime).Size(side, 36).At(Anchor.Bottom, 0, 26);

    /// <summary>Covers an item that the player does not own.</summary>
    public static Node NotOwnedShade(float side) => Shade(Art.Lock, side * 0.44f).Named("NotOwned");

    /// <summary>A hand that invites a tap on a slot.</summary>
    public static Node PointingHand() =>
        Picture(Art.Hand, 88).Named("HandPointer").At(Anchor.BottomRight, -14, -30).Bobbing(8, 0.8f).Hidden();
}

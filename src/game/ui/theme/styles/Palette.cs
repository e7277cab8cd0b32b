namespace Tidemarch.Game.UI.Theme.Styles;

/// <summary>The colours of the interface. Pictures carry their own.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on sand.</summary>
    public static Color Ink { get; } = Color.Hex(0x10233f);

    public static Color Brown { get; } = Color.Hex(0x6f5a2e);
    public static Color Blue { get; } = Color.Hex(0x1568b8);
    public static Color Green { get; } = Color.Hex(0x1d8f3f);
    public static Color Red { get; } = Color.Hex(0xd0283f);
    public static Color Orange { get; } = Color.Hex(0xc9600c);

    // For outlined text on anything darker than sand.
    public static Color White => Color.White;
    public static Color Gold { get; } = Color.Hex(0xffe680);
    public static Color Sky { get; } = Color.Hex(0xa9d4ff);
    public static Color Lime { get; } = Color.Hex(0xa5f065);

    /// <summary>The colour of a price: white while it can be paid, a light red, readable on any button, while it cannot.</summary>
    public static Color Cost(bool affordable) => affordable ? White : Short;

    /// <summary>A change of the combat power: pure green up, pure red down.</summary>
    public static Color Rise => Color.Green;

    public static Color Fall => Color.Red;

    /// <summary>The colour of a quality from <see cref="EQuality.E"/> to <see cref="EQuality.SS"/>, as six hex digits.</summary>
    public static IReadOnlyList<string> QualityHex { get; } = ["ffffff", "a3f624", "2af9f9", "da26f6", "f5a234", "28f0b8", "ff4f4f"];

    /// <summary>The outline of a critical hit's number.</summary>
    public static Color Wine { get; } = Color.Hex(0x3d0716);

    public static Color Sand { get; } = Color.Hex(0xdcc28a);
    public static Color Navy { get; } = Color.Hex(0x15335e);

    private static Color Short { get; } = Color.Hex(0xff8a8a);

    /// <summary>What lies over the screen behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex(0x06101f, 0.72f);

    /// <summary>The same behind a pop-up that has no frame.</summary>
    public static Color DeepDim { get; } = Color.Hex(0x06101f, 0.88f);
}

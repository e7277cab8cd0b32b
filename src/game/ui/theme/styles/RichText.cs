namespace Tidemarch.Game.UI.Theme.Styles;

/// <summary>Colours part of an outlined text. These colours are too light for sand.</summary>
public static class RichText
{
    /// <summary>A bonus, in green.</summary>
    public static string Gain(string text) => $"<color=#00FF59>{text}</color>";

    /// <summary>What can be claimed now, in green.</summary>
    public static string Ready(string text) => $"<color=#00EF36>{text}</color>";

    /// <summary>The number in a description, in gold.</summary>
    public static string Stress(string text) => $"<color=#FEC932>{text}</color>";
}

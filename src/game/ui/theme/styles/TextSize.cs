namespace Tidemarch.Game.UI.Theme.Styles;

/// <summary>The font sizes, in screen pixels.</summary>
public enum TextSize
{
    Tiny = 26,
    Small = 30,
    Normal = 34,
    Medium = 38,
    Large = 44,
    Title = 54,
    Huge = 76,
    Logo = 210,
}

namespace Tidemarch.Engine.UI.Text;

using SkiaSharp;

/// <summary>
/// Finds the system font that the game writes in. The game names the families it prefers and a character that the font
/// must have with <see cref="Use"/>; until then labels are written in the system's default font.
/// </summary>
public static class Fonts
{
    private static string? s_family;
    private static FontFace? s_regular, s_bold;

    /// <summary>Whether a font was found that has the game's character.</summary>
    public static bool HasFont => s_family is not null;

    internal static FontFace Regular => s_regular ??= Open(SKFontStyle.Normal);
    internal static FontFace Bold => s_bold ??= Open(SKFontStyle.Bold);

    /// <param name="preferredFamilies">Taken in this order when installed.</param>
    /// <param name="probe">Otherwise any font that has this character is taken.</param>
    public static void Use(string[] preferredFamilies, char probe)
    {
        var installed = SKFontManager.Default;
        s_family = preferredFamilies.FirstOrDefault(family => installed.FontFamilies.Contains(family))
            ?? installed.MatchCharacter(probe)?.FamilyName;
        (s_regular, s_bold) = (null, null);
    }

    private static FontFace Open(SKFontStyle style) =>
        new(s_family is null ? SKTypeface.Default : FontFile.Open(s_family, style) ?? SKTypeface.FromFamilyName(s_family, style));
}

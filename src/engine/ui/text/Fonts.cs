using SkiaSharp;

namespace Tidemarch.Engine;

/// <summary>Finds the system font that the game writes in.</summary>
public static class Fonts
{
    /// <summary>Any font that has this character is taken to cover Chinese.</summary>
    private const char Probe = '潮';

    private static readonly string[] s_preferredFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    private static readonly string? s_family = FindFamily();

    public static bool HasChineseFont => s_family is not null;

    internal static FontFace Regular { get; } = Open(SKFontStyle.Normal);
    internal static FontFace Bold { get; } = Open(SKFontStyle.Bold);

    private static string? FindFamily()
    {
        var installed = SKFontManager.Default;
        return s_preferredFamilies.FirstOrDefault(family => installed.FontFamilies.Contains(family))
            ?? installed.MatchCharacter(Probe)?.FamilyName;
    }

    private static FontFace Open(SKFontStyle style) =>
        new(s_family is null ? SKTypeface.Default : SKTypeface.FromFamilyName(s_family, style));
}

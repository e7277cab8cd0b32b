namespace Tidemarch.Engine.UI.Text;

using System.Runtime.InteropServices;
using SkiaSharp;

/// <summary>
/// Opens a face from its file as a stream, which is read a piece at a time as glyphs are needed. A face opened by its
/// family's name is mapped whole instead, and a CJK font is 20 MB, of which the glyphs that a game shows touch a third,
/// all kept for the whole run. The file is the one that fontconfig, which the name would go through, chooses.
/// </summary>
internal static partial class FontFile
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0, ResultMatch = 0;

    /// <summary>The face, or null where this way cannot give the very face that the name would.</summary>
    public static SKTypeface? Open(string family, SKFontStyle style)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            if (Find(family, style) is not var (path, index))
                return null;
            var stream = new SKFileStream(path);
            if (stream.IsValid)
                return SKTypeface.FromStream(stream, index);
            stream.Dispose();
            return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static (string Path, int Index)? Find(string family, SKFontStyle style)
    {
        nint pattern = FcPatternCreate();
        nint match = 0;
        try
        {
            _ = FcPatternAddString(pattern, "family", family);
            _ = FcPatternAddInteger(pattern, "weight", FcWeightFromOpenType(style.Weight));
            _ = FcConfigSubstitute(0, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            match = FcFontMatch(0, pattern, out _);
            // Another family stands in for one that is not installed, and a missing weight is drawn thicker by the
            // renderer: both are left to the name.
            if (match == 0 || !Names(match, "family").Contains(family, StringComparer.OrdinalIgnoreCase)
                || FcPatternGetBool(match, "embolden", 0, out int emboldened) == ResultMatch && emboldened != 0
                || FcPatternGetString(match, "file", 0, out nint file) != ResultMatch
                || FcPatternGetInteger(match, "index", 0, out int index) != ResultMatch)
            {
                return null;
            }
            return Marshal.PtrToStringUTF8(file) is { } path ? (path, index) : null;
        }
        finally
        {
            if (match != 0)
                FcPatternDestroy(match);
            FcPatternDestroy(pattern);
        }
    }

    private static List<string> Names(nint pattern, string name)
    {
        var names = new List<string>();
        for (int n = 0; FcPatternGetString(pattern, name, n, out nint value) == ResultMatch; n++)
            names.Add(Marshal.PtrToStringUTF8(value) ?? "");
        return names;
    }

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddString(nint pattern, string name, string value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcWeightFromOpenType(int weight);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontMatch(nint config, nint pattern, out int result);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetBool(nint pattern, string name, int n, out int value);
}

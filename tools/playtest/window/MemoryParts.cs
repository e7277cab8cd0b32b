namespace Tidemarch.Playtest.Window;

using System.Globalization;

/// <summary>
/// What the window's process holds, by part, in megabytes, at one moment: what the game says it holds (its managed heap,
/// the atlas pages of pictures and texts, the pictures' drawing commands kept for later, the font's glyphs), and what the
/// kernel says the process has resident in its mappings: native libraries (the runtime, Skia, SDL and the driver with its
/// shader compiler), assemblies, the compiled code of the runtime, memory shared with the display, and the rest of the
/// anonymous memory, which holds the managed heap and the atlas pages as well as the driver's and Skia's own heaps.
/// </summary>
internal readonly record struct MemoryParts(
    double Resident, double Managed, double Atlases, double Drawings, double Font, double Libraries, double Assemblies,
    double CompiledCode, double Display, double Anonymous)
{
    private const double BytesPerMegabyte = 1 << 20, KilobytesPerMegabyte = 1 << 10;
    private const int GameFigures = 4;

    /// <summary>From what the game said and the process's counts now; null if the game said too little.</summary>
    public static MemoryParts? Read(int process, string[] held)
    {
        if (held.Length < GameFigures)
            return null;
        double Held(int index) => double.Parse(held[index], CultureInfo.InvariantCulture) / BytesPerMegabyte;
        var mapped = Mapped(process);
        double Of(string kind) => mapped.GetValueOrDefault(kind) / KilobytesPerMegabyte;
        return new MemoryParts(WindowBench.StatusField(process, "VmRSS") / KilobytesPerMegabyte, Held(0), Held(1), Held(2), Held(3),
            Of(".so"), Of(".dll"), Of("code"), Of("display"), Of("anonymous"));
    }

    // Resident kilobytes by kind of mapping, from the kernel's list of the process's mappings.
    private static Dictionary<string, double> Mapped(int process)
    {
        var kilobytes = new Dictionary<string, double>();
        string kind = "anonymous";
        foreach (string line in File.ReadLines($"/proc/{process}/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                kilobytes[kind] = kilobytes.GetValueOrDefault(kind)
                    + double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
            }
            else if (IsMapping(line))
            {
                kind = KindOf(line);
            }
        }
        return kilobytes;
    }

    // A mapping's line begins with its address in lower-case hexadecimal; the lines of its figures, with a capital.
    private static bool IsMapping(string line) => line.Length > 0 && (char.IsAsciiDigit(line[0]) || line[0] is >= 'a' and <= 'f');

    private static string KindOf(string mapping)
    {
        string[] fields = mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        string name = fields.Length > 5 ? fields[5].Trim() : "";
        return name switch
        {
            _ when name.Contains(".so", StringComparison.Ordinal) => ".so",
            _ when name.EndsWith(".dll", StringComparison.Ordinal) => ".dll",
            _ when name.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => "code",
            _ when name.StartsWith("/SYSV", StringComparison.Ordinal) => "display",
            _ => "anonymous",
        };
    }

    /// <summary>
    /// The parts when the process held the most. The atlas pages are counted once, as the game holds them; under a software
    /// driver they live in the anonymous memory, as does the managed heap, and the rest of it is the native heaps'.
    /// </summary>
    public (string Name, double Value)[] Figures() =>
    [
        ("memory_at_fullest_mb", Resident),
        ("memory_managed_mb", Managed),
        ("memory_atlases_mb", Atlases),
        ("memory_drawings_mb", Drawings),
        ("memory_font_mb", Font),
        ("memory_native_libraries_mb", Libraries),
        ("memory_assemblies_mb", Assemblies),
        ("memory_compiled_code_mb", CompiledCode),
        ("memory_display_mb", Display),
        ("memory_native_heaps_mb", Math.Max(0, Anonymous - Managed - Atlases - Drawings - Font)),
    ];
}

/*
 * Turns each sound recipe into a mono 16-bit WAV file of the same name. Export runs the recipes in
 * parallel, and ExportOne parses, renders and writes one of them, giving back a fault line or
 * null.
 */
namespace Tidemarch.Content.Sound;

using System.Runtime.InteropServices;
using System.Text.Json;

/// <summary>Writes a WAV file for each recipe in a folder.</summary>
public static class SoundExporter
{
    /// <summary>Reports a line for each recipe that is at fault, and then gives false.</summary>
    public static bool Export(string recipeFolder, string outputFolder, TextWriter report)
    {
        Directory.CreateDirectory(outputFolder);
        // Faults are gathered before any is written, so the report is used from one thread. Their
        // order is not fixed.
        var faults = Directory.GetFiles(recipeFolder, "*.jsonc").AsParallel().Select(recipe => ExportOne(recipe, outputFolder)).OfType<string>().ToList();
        faults.ForEach(report.WriteLine);
        return faults.Count == 0;
    }

    private static string? ExportOne(string recipeFile, string outputFolder)
    {
        try
        {
            // Rendering comes before the file is opened, so a faulty recipe leaves an earlier WAV
            // untouched.
            short[] samples = Synthesiser.Render(SoundRecipe.Parse(File.ReadAllText(recipeFile)));
            WriteWav(Path.Combine(outputFolder, Path.GetFileNameWithoutExtension(recipeFile) + ".wav"), samples);
            return null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            return $"{recipeFile}: error: {exception.Message}";
        }
    }

    private static void WriteWav(string path, short[] samples)
    {
        // BinaryWriter writes as many bytes as a value's type has, so these types shape the
        // header: an int takes four, a short two.
        const int FormatBytes = 16, RiffTagBytes = 8;
        const short Pcm = 1, Mono = 1, SampleBytes = sizeof(short), SampleBits = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(AudioClip.WavHeaderBytes - RiffTagBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Mono);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * SampleBytes);
        file.Write(SampleBytes);
        file.Write(SampleBits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}

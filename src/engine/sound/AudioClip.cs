using System.Runtime.InteropServices;

namespace Tidemarch.Engine;

/// <summary>Mono sound at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(short[] samples) : Asset
{
    /// <summary>The length of the plain header that the content tool writes before the samples.</summary>
    public const int WavHeaderBytes = 44;

    public short[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    /// <summary>
    /// Reads the samples straight into the clip's own array: a piece of music is megabytes, and a copy of the file on the
    /// way would double what the runtime keeps for large objects.
    /// </summary>
    public static AudioClip FromWavFile(string path)
    {
        using var file = File.OpenRead(path);
        var samples = new short[Math.Max(0, file.Length - WavHeaderBytes) / sizeof(short)];
        file.Seek(WavHeaderBytes, SeekOrigin.Begin);
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(samples);
    }
}

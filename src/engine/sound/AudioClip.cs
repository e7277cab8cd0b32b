using System.Runtime.InteropServices;

namespace Tidemarch.Engine;

/// <summary>Mono sound at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(short[] samples) : Asset
{
    /// <summary>The length of the plain header that the content tool writes before the samples.</summary>
    public const int WavHeaderBytes = 44;

    public short[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    public static AudioClip FromWavFile(string path) =>
        new(MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(WavHeaderBytes)).ToArray());
}

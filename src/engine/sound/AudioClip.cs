namespace Tidemarch.Engine.Sound;

using System.Runtime.InteropServices;

/// <summary>
/// Mono sound at <see cref="Mixer.SampleRate"/>. A short clip holds its samples; a long one, which is music, is played
/// from its file a block at a time, so that nothing the size of a piece of music stays on the heap for the whole run.
/// </summary>
public sealed class AudioClip : Asset, ISampleReader
{
    /// <summary>The length of the plain header that the content tool writes before the samples.</summary>
    public const int WavHeaderBytes = 44;

    /// <summary>Every sound effect is well under this, and every piece of music well over it.</summary>
    public const float StreamedAboveSeconds = 5;

    private readonly short[] m_samples;
    private readonly string? m_path;

    public AudioClip(short[] samples)
    {
        m_samples = samples;
        Length = samples.Length;
    }

    private AudioClip(string path, int length)
    {
        m_samples = [];
        m_path = path;
        Length = length;
    }

    /// <summary>In samples.</summary>
    public int Length { get; }

    public float Seconds => (float)Length / Mixer.SampleRate;

    /// <summary>Whether the clip is played from its file rather than held.</summary>
    public bool IsStreamed => m_path is not null;

    /// <summary>
    /// A long clip only notes its length and reads nothing yet. A short one is read straight into its own array; a file
    /// cut short of its header is an empty clip, and half a sample at the end is dropped.
    /// </summary>
    public static AudioClip FromWavFile(string path)
    {
        long samples;
        using (var file = File.OpenHandle(path))
            samples = Math.Max(0, RandomAccess.GetLength(file) - WavHeaderBytes) / sizeof(short);
        if (samples > StreamedAboveSeconds * Mixer.SampleRate)
            return new AudioClip(path, (int)Math.Min(samples, int.MaxValue));
        var held = new short[samples];
        ReadSamples(path, 0, held);
        return new AudioClip(held);
    }

    /// <summary>
    /// Fills <paramref name="into"/> from a sample on; what the file no longer has, half a sample too, is silence. The
    /// file is open only for the read, so that the content build can write it anew while the game runs.
    /// </summary>
    internal static void ReadSamples(string path, int from, Span<short> into)
    {
        using var file = File.OpenHandle(path);
        var bytes = MemoryMarshal.AsBytes(into);
        long offset = WavHeaderBytes + (long)from * sizeof(short);
        int done = 0;
        for (int read; done < bytes.Length && (read = RandomAccess.Read(file, bytes[done..], offset + done)) > 0;)
            done += read;
        bytes[(done & ~1)..].Clear();
    }

    /// <summary>Where a new playing of this clip takes its samples from.</summary>
    internal ISampleReader OpenReader(bool loop) => m_path is null ? this : new StreamedSamples(m_path, Length, loop);

    ReadOnlySpan<short> ISampleReader.Read(int position, int most) => m_samples.AsSpan(position, most);
}

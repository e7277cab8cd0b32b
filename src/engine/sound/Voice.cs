namespace Tidemarch.Engine.Sound;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loop)
{
    private readonly ISampleReader m_samples = clip.OpenReader(loop);

    // Below zero while the voice waits to start.
    private int m_position;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public bool IsFinished { get; private set; } = clip.Length == 0;

    public void Finish() => IsFinished = true;

    /// <summary>Starts this many samples later.</summary>
    public void Wait(int samples) => m_position = -samples;

    /// <summary>
    /// Adds the next samples, a run at a time up to the clip's end or the end of the block read from its file: the device
    /// asks for a block about twenty times a second for as long as the game runs, and the music sounds even while the
    /// window is hidden. False if it added nothing that can be heard.
    /// </summary>
    public bool AddTo(Span<float> mix)
    {
        if (source.IsPaused)
            return false;
        float gain = source.Mute ? 0 : source.Volume * volume / short.MaxValue;
        int done = Math.Clamp(-m_position, 0, mix.Length);
        m_position += done;
        bool sounds = gain != 0 && !IsFinished && done < mix.Length;
        while (done < mix.Length && !IsFinished)
        {
            int run = Math.Min(mix.Length - done, clip.Length - m_position);
            if (sounds)
            {
                var samples = m_samples.Read(m_position, run);
                run = samples.Length;
                Add(samples, gain, mix.Slice(done, run));
            }
            done += run;
            Skip(run);
        }
        return sounds;
    }

    private static void Add(ReadOnlySpan<short> samples, float gain, Span<float> mix)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var scale = new Vector<float>(gain);
            int half = Vector<int>.Count;
            for (; i <= samples.Length - Vector<short>.Count; i += Vector<short>.Count)
            {
                Vector.Widen(new Vector<short>(samples[i..]), out var low, out var high);
                (new Vector<float>(mix[i..]) + Vector.ConvertToSingle(low) * scale).CopyTo(mix[i..]);
                (new Vector<float>(mix[(i + half)..]) + Vector.ConvertToSingle(high) * scale).CopyTo(mix[(i + half)..]);
            }
        }
        for (; i < samples.Length; i++)
            mix[i] += samples[i] * gain;
    }

    public void Skip(int samples)
    {
        if (IsFinished || source.IsPaused)
            return;
        m_position += samples;
        if (m_position < clip.Length)
            return;
        m_position %= clip.Length;
        IsFinished = !loop;
    }
}

namespace Tidemarch.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loop)
{
    private int m_position;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool Loops => loop;

    public bool IsFinished { get; private set; } = clip.Samples.Length == 0;

    public void Finish() => IsFinished = true;

    public void AddTo(Span<float> mix)
    {
        if (source.IsPaused)
            return;
        float gain = source.Mute ? 0 : source.Volume * volume / short.MaxValue;
        for (int i = 0; i < mix.Length && !IsFinished; i++)
        {
            mix[i] += clip.Samples[m_position] * gain;
            Skip(1);
        }
    }

    public void Skip(int samples)
    {
        if (IsFinished || source.IsPaused)
            return;
        m_position += samples;
        if (m_position < clip.Samples.Length)
            return;
        m_position %= clip.Samples.Length;
        IsFinished = !loop;
    }
}

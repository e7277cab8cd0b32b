namespace Tidemarch.Engine.Sound;

/// <summary>Plays one clip that can loop and pause, and any number of overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private Voice? m_voice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is sounding; one-shots do not count.</summary>
    public bool IsPlaying => m_voice is { IsFinished: false } && !IsPaused;

    internal bool IsPaused { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, or from where it was paused.</summary>
    public void Play()
    {
        if (!IsPaused || m_voice?.Clip != Clip || m_voice is { IsFinished: true })
        {
            m_voice?.Finish();
            m_voice = Clip is null ? null : Mixer.Add(new Voice(this, Clip, 1, Loop));
        }
        IsPaused = false;
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        Mixer.FinishAll(this);
        IsPaused = false;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1) => Mixer.Add(new Voice(this, clip, volume, loop: false));

    protected override void OnDisable() => Stop();
}

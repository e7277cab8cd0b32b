namespace Tidemarch.Engine;

/// <summary>Sums everything that sounds. The host's audio device pulls from it on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Just under -3 dBFS: the mix bends towards this and never passes it.</summary>
    public const float Ceiling = 0.7f;

    private const int MostVoices = 24;

    private static readonly List<Voice> s_voices = [];
    private static readonly Lock s_lock = new();

    /// <summary>Without a device the frame moves the voices on, so that sounds end all the same.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>
    /// How long the sounds started from now on wait before they are heard, in seconds. A host that plays several steps
    /// at one waking sets it for each, so that their sounds stay as far apart as the steps' own times.
    /// </summary>
    public static double StartDelay { get; set; }

    internal static IEnumerable<AudioClip> Sounding => s_voices.Select(voice => voice.Clip);

    public static void Mix(Span<float> output)
    {
        output.Clear();
        bool sounded = false;
        lock (s_lock)
        {
            foreach (var voice in s_voices)
                sounded |= voice.AddTo(output);
            s_voices.RemoveAll(static voice => voice.IsFinished);
        }
        // Silence, as while the music is paused in sleep mode, needs no bending.
        if (!sounded)
            return;
        foreach (ref float sample in output)
            sample = Ceiling * MathF.Tanh(sample / Ceiling);
    }

    internal static Voice Add(Voice voice)
    {
        lock (s_lock)
        {
            if (s_voices.Count >= MostVoices && s_voices.Find(static other => !other.Loops) is { } oldest)
            {
                oldest.Finish();
                s_voices.Remove(oldest);
            }
            voice.Wait((int)(StartDelay * SampleRate));
            s_voices.Add(voice);
        }
        return voice;
    }

    internal static void FinishAll(AudioSource source)
    {
        lock (s_lock)
        {
            foreach (var voice in s_voices.Where(voice => voice.Source == source))
                voice.Finish();
        }
    }

    internal static void AdvanceIfSilent(float seconds)
    {
        if (HasDevice)
            return;
        foreach (var voice in s_voices)
            voice.Skip((int)(seconds * SampleRate));
        s_voices.RemoveAll(static voice => voice.IsFinished);
    }
}

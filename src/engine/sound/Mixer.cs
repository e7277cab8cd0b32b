namespace Tidemarch.Engine.Sound;

using System.Runtime.InteropServices;

/// <summary>Sums everything that sounds. The host's audio device pulls from it on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Just under -3 dBFS: the mix bends towards this and never passes it.</summary>
    public const float Ceiling = 0.7f;

    private const int MostVoices = 24;

    // The bend is tanh's shape by a ratio of two polynomials: within 3 % of it, level with the ceiling from three times the
    // ceiling's height on, and a few multiplications on many samples at once where the library's tanh takes one at a time.
    private const float FlatFrom = 3, Cubed = 27, Squared = 9;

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
        int done = 0;
        if (Vector.IsHardwareAccelerated)
        {
            foreach (ref var samples in MemoryMarshal.Cast<float, Vector<float>>(output))
                samples = Bend(samples);
            done = output.Length - output.Length % Vector<float>.Count;
        }
        foreach (ref float sample in output[done..])
            sample = Bend(new Vector<float>(sample))[0];
    }

    /// <summary>Bends the mix towards <see cref="Ceiling"/>, the steeper the louder, and never past it.</summary>
    private static Vector<float> Bend(Vector<float> samples)
    {
        var x = Vector.Clamp(samples / Ceiling, new Vector<float>(-FlatFrom), new Vector<float>(FlatFrom));
        var squared = x * x;
        return Ceiling * x * (new Vector<float>(Cubed) + squared) / (new Vector<float>(Cubed) + Squared * squared);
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

/*
 * Sums sine waves and filtered noise into a buffer of doubles, then scales it to 16-bit samples.
 * Render lays each voice's notes on a dry Tape through Play, WithEchoes copies that tape into a
 * second one with delayed repeats, and Master sets the loudness last, so the gains before it
 * matter only relative to one another. Sound that runs past the end is taken up at the start in a
 * loop and dropped otherwise.
 */
namespace Tidemarch.Content.Sound;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound.</summary>
public static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const int Echoes = 3;
    private const double EchoGain = 0.32;
    private const double EndFadeSeconds = 0.02;

    public static short[] Render(SoundRecipe recipe)
    {
        var dry = new Tape(recipe);
        // One generator with a fixed seed serves all voices in turn, so lengthening a noise voice
        // changes the noise of those after it.
        var noise = new SeededChance(0);
        foreach (var voice in recipe.Voices)
        {
            string[] steps = string.Join(' ', voice.Notes).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < steps.Length * voice.Repeat; i++)
            {
                // Notes joined by + or . start together, and a step of only those signs is a rest
                // that still takes its time.
                foreach (string note in steps[i % steps.Length].Split(['+', '.'], StringSplitOptions.RemoveEmptyEntries))
                    Play(dry, voice, Frequency(note), (int)((voice.Start + i * voice.Step) * Rate), noise);
            }
        }
        return Master(recipe.Echo > 0 ? WithEchoes(dry, recipe) : dry, recipe);
    }

    private static void Play(Tape tape, Instrument voice, double frequency, int start, SeededChance noise)
    {
        double phase = 0, muffled = 0, twiceMuffled = 0;
        for (int i = 0; i < voice.Length * Rate; i++)
        {
            double seconds = (double)i / Rate;
            // Slide is in semitones over the whole note: 12 ends an octave up. As the pitch moves,
            // the phase is summed sample by sample.
            double cyclesPerSample = frequency * Math.Pow(2, voice.Slide / 12 * seconds / voice.Length) / Rate;
            double fade = 1 - Math.Max(0, seconds - voice.Attack) / (voice.Length - voice.Attack);
            double level = Math.Min(1, seconds / voice.Attack) * fade * fade * fade;
            phase += Math.Tau * cyclesPerSample;
            if (voice.Wave == Waveform.Noise)
            {
                // The pitch sets how far two low-pass filters open; dividing by the root of the
                // opening makes up for loudness lost in filtering.
                double opening = Math.Min(1, Math.Tau * cyclesPerSample);
                muffled += opening * ((noise.NextDouble() * 2 - 1) / Math.Sqrt(opening) - muffled);
                twiceMuffled += opening * (muffled - twiceMuffled);
            }
            // Few overtones, so that everything sounds as if heard through water.
            tape.Add(start + i, voice.Gain * level * voice.Wave switch
            {
                Waveform.Triangle => Math.Sin(phase) - Math.Sin(3 * phase) / 9 + Math.Sin(5 * phase) / 25,
                Waveform.Saw => Math.Sin(phase) + Math.Sin(2 * phase) / 2 + Math.Sin(3 * phase) / 3 + Math.Sin(4 * phase) / 5,
                Waveform.Bell => Math.Sin(phase) + level * (Math.Sin(2 * phase) / 5 + level * Math.Sin(4 * phase) / 4),
                Waveform.Noise => 2 * twiceMuffled,
                _ => Math.Sin(phase),
            });
        }
    }

    private static Tape WithEchoes(Tape dry, SoundRecipe recipe)
    {
        var wet = new Tape(recipe);
        // Echo 0 is the dry sound at gain 1; the three after it have gains of about 0.32, 0.10 and
        // 0.03.
        for (int echo = 0; echo <= Echoes; echo++)
        {
            double gain = Math.Pow(EchoGain, echo);
            for (int i = 0; i < dry.Samples.Length; i++)
                wet.Add(i + (int)(echo * recipe.Echo * Rate), dry.Samples[i] * gain);
        }
        return wet;
    }

    private static short[] Master(Tape tape, SoundRecipe recipe)
    {
        double[] samples = tape.Samples;
        double scale = recipe.Peak * short.MaxValue / samples.Max(Math.Abs);
        // The last 20 ms fade to 0, but a loop must keep its level up to the seam.
        return [.. samples.Select((sample, i) =>
            (short)(sample * scale * (recipe.Loop ? 1 : Math.Min(1, (samples.Length - 1 - i) / (EndFadeSeconds * Rate)))))];
    }

    private static double Frequency(string note)
    {
        // A letter's index is its semitone above C. A4 gives 48 + 9 - 57 = 0, hence 440 Hz; C#4
        // gives 48 + 0 + 1 - 57 = -8, about 277 Hz.
        const string Scale = "C D EF G A B";
        const int SemitonesBelowConcertA = 4 * 12 + 9;
        if (note is not [>= 'A' and <= 'G', .. "" or "#", >= '0' and <= '9'])
            throw new FormatException($"'{note}' is not a note.");
        int semitone = int.Parse(note[^1..], CultureInfo.InvariantCulture) * 12 + Scale.IndexOf(note[0]) + note.Length - 2;
        return 440 * Math.Pow(2, (semitone - SemitonesBelowConcertA) / 12.0);
    }

    private sealed class Tape(SoundRecipe recipe)
    {
        public double[] Samples { get; } = new double[(int)(recipe.Seconds * Rate)];

        public void Add(int position, double value)
        {
            if (recipe.Loop || position < Samples.Length)
                Samples[position % Samples.Length] += value;
        }
    }
}

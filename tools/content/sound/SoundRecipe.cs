namespace Tidemarch.Content.Sound;

using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>How one sound is made: the contents of a file in <c>content/audio</c>.</summary>
public sealed record SoundRecipe
{
    private static readonly JsonSerializerOptions s_format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public required double Seconds { get; init; }

    /// <summary>What rings past the end of a loop sounds at its start, so that the join cannot be heard.</summary>
    public bool Loop { get; init; }

    /// <summary>The loudest sample, where 1 is full scale.</summary>
    public required double Peak { get; init; }

    /// <summary>Seconds between echoes; 0 for none.</summary>
    public double Echo { get; init; }

    public required Instrument[] Voices { get; init; }

    public static SoundRecipe Parse(string json) => JsonSerializer.Deserialize<SoundRecipe>(json, s_format) ?? throw new JsonException("Empty.");
}

public enum Waveform
{
    Sine,
    Triangle,
    Saw,

    /// <summary>A struck bar: overtones that die faster than the note.</summary>
    Bell,

    /// <summary>Noise, muffled above the note's pitch.</summary>
    Noise,
}

/// <summary>One line of a sound: a timbre and the notes it plays.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; }

    /// <summary>Bars of steps with blanks between: a note such as C5 or F#3, a chord such as C4+E4+G4, or a dot for a rest.</summary>
    public required string[] Notes { get; init; }

    /// <summary>Seconds from one step to the next.</summary>
    public double Step { get; init; }

    public double Start { get; init; }

    public int Repeat { get; init; } = 1;

    /// <summary>Seconds that each note lasts, of which it swells for <see cref="Attack"/> and fades for the rest.</summary>
    public required double Length { get; init; }

    public double Attack { get; init; } = 0.005;

    /// <summary>Semitones that each note slides over its length. A rising sine is a bubble.</summary>
    public double Slide { get; init; }

    public double Gain { get; init; } = 1;
}

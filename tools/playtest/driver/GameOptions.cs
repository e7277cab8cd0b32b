namespace Tidemarch.Playtest.Driver;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first start. The default is a Monday morning.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 1, 5, 8, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Where the store is kept; without a folder it stays in <see cref="Store"/>.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The store in memory, which outlives restarts and can be read and changed between them.</summary>
    public Dictionary<string, object> Store { get; init; } = [];

    public string ContentFolder { get; init; } = GameBoot.DefaultContentFolder;

    /// <summary>
    /// Whether what the game does is measured, its memory for one: its first start then stays for the process and runs
    /// the machine code that we ship even where the process has little room left for more such copies.
    /// </summary>
    public bool Measured { get; init; }

    /// <summary>Parts of the errors that may be logged without failing the run.</summary>
    public string[] ExpectedErrors { get; init; } = [];
}

namespace TidemarchDataTable;

/// <summary>One text that the player reads.</summary>
public sealed class LanguageConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -1704465190;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>A backslash and an n stand for a line break; {0}, {1}… are filled in by the caller.</summary>
    public string ZHCN { get; } = buffer.ReadString();

    public static LanguageConfig DeserializeLanguageConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBLanguageConfig(TableBuffer buffer)
    : MapTable<LanguageConfig>(buffer, LanguageConfig.DeserializeLanguageConfig);

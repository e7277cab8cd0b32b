/*
 * Decodes rows that link an id to a text, through a factory that the table passes to its base.
 */
namespace TidemarchDataTable;

/// <summary>The words shown once a day's online rewards are all claimed.</summary>
public sealed class SevenDayOnlineTextConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -466418671;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// With no argument, TextRow leaves Placeholders at 0, so the text is marked as taking no
    /// values.
    /// </summary>
    [TextRow] public int TextId { get; } = buffer.ReadInt();

    public static SevenDayOnlineTextConfig DeserializeSevenDayOnlineTextConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSevenDayOnlineTextConfig(TableBuffer buffer)
    : MapTable<SevenDayOnlineTextConfig>(buffer, SevenDayOnlineTextConfig.DeserializeSevenDayOnlineTextConfig);

/*
 * Reads rows of an integer id and an event type string through the delegate given to MapTable; the
 * id must be read first, as the string follows it in the buffer.
 */
namespace TidemarchDataTable;

/// <summary>Loaded with the other tables, but nothing reads it.</summary>
public sealed class MainMissionTypeConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 645635311;

    public int Id { get; } = buffer.ReadInt();
    public string EventType { get; } = buffer.ReadString();

    public static MainMissionTypeConfig DeserializeMainMissionTypeConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBMainMissionTypeConfig(TableBuffer buffer)
    : MapTable<MainMissionTypeConfig>(buffer, MainMissionTypeConfig.DeserializeMainMissionTypeConfig);

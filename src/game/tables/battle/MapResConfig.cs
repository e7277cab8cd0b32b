/*
 * Reads a backdrop row as an id followed by five sprite addresses, in declaration order.
 */
namespace TidemarchDataTable;

/// <summary>The five layers of a backdrop.</summary>
public sealed class MapResConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 1359693350;

    public int Id { get; } = buffer.ReadInt();
    /// <summary>
    /// The five layers are read by identical calls, so swapping two of these declarations would
    /// still compile and load, but would put one layer's sprite in another's place.
    /// </summary>
    [SpriteAddress] public string BG { get; } = buffer.ReadString();
    [SpriteAddress] public string Light { get; } = buffer.ReadString();
    [SpriteAddress] public string Front { get; } = buffer.ReadString();
    [SpriteAddress] public string Mid { get; } = buffer.ReadString();
    [SpriteAddress] public string Surface { get; } = buffer.ReadString();

    public static MapResConfig DeserializeMapResConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBMapResConfig(TableBuffer buffer) : MapTable<MapResConfig>(buffer, MapResConfig.DeserializeMapResConfig);

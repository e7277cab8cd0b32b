namespace TidemarchDataTable;

/// <summary>
/// A pond constant: 1 catch chance, 2 kills to a certain catch, 3 catches a day, 4 pool size, 5 tamings before automatic
/// taming.
/// </summary>
public sealed class FishPondSituationConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 120980627;

    public int Id { get; } = buffer.ReadInt();
    public float Value { get; } = buffer.ReadFloat();

    public static FishPondSituationConfig DeserializeFishPondSituationConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBFishPondSituationConfig(TableBuffer buffer)
    : MapTable<FishPondSituationConfig>(buffer, FishPondSituationConfig.DeserializeFishPondSituationConfig);

namespace TidemarchDataTable;

/// <summary>One kind of monster or boss.</summary>
public sealed class MonsterConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -55174244;

    public int Id { get; } = buffer.ReadInt();
    [Unused] public string Name { get; } = buffer.ReadString();
    /// <summary>Address of its template.</summary>
    [AssetAddress] public string Res { get; } = buffer.ReadString();
    public EMonsterType Type { get; } = buffer.ReadEnum<EMonsterType>();
    public float AttackSpeed { get; } = buffer.ReadFloat();
    [Unused] public float AttackRange { get; } = buffer.ReadFloat();
    /// <summary>Distance at which it notices the hero.</summary>
    public float GuardRange { get; } = buffer.ReadFloat();
    public float MoveSpeed { get; } = buffer.ReadFloat();
    /// <summary>Scale of its hit and death effects; 0 shows none.</summary>
    public float DeathEffectSize { get; } = buffer.ReadFloat();
    public float DamageTextSize { get; } = buffer.ReadFloat();

    public static MonsterConfig DeserializeMonsterConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBMonsterConfig(TableBuffer buffer)
    : MapTable<MonsterConfig>(buffer, MonsterConfig.DeserializeMonsterConfig);

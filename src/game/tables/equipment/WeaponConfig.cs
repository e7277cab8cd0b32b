namespace TidemarchDataTable;

/// <summary>A weapon. Its id is its item id.</summary>
public sealed class WeaponConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 127041694;

    [RowOf<ItemConfig>] public int Id { get; } = buffer.ReadInt();
    /// <summary>The picture in the hero's hand.</summary>
    [SpriteAddress] public string WeaponRes { get; } = buffer.ReadString();
    [SpriteAddress] public string IconRes { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    public int Quality { get; } = buffer.ReadInt();
    [Unused] public int SkillId { get; } = buffer.ReadInt();
    [Unused] public int SkillDescribeId { get; } = buffer.ReadInt();
    /// <summary>Indexed by star count.</summary>
    public float[] StarSkillRatio { get; } = buffer.ReadFloatArray();
    /// <summary>The weapon level that turns on each effect; the next two arrays run parallel.</summary>
    public int[] EffectUnlockLevel { get; } = buffer.ReadIntArray();
    public EPlayerPropertyType[] EffectAttribute { get; } = buffer.ReadEnumArray<EPlayerPropertyType>();
    public float[] AttributeValue { get; } = buffer.ReadFloatArray();
    /// <summary>Indexed by star count.</summary>
    public float[] StarATKAdditive { get; } = buffer.ReadFloatArray();

    public static WeaponConfig DeserializeWeaponConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBWeaponConfig(TableBuffer buffer) : MapTable<WeaponConfig>(buffer, WeaponConfig.DeserializeWeaponConfig);

namespace TidemarchDataTable;

/// <summary>
/// Anything that a pawn can cast, plain attacks included. Ids 40001 to 40099 are the skills that players collect.
/// </summary>
public sealed class SkillConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = -844226349;

    public int Id { get; } = buffer.ReadInt();
    [TextRow(Optional = true)] public int NameId { get; } = buffer.ReadInt();
    /// <summary>{0} is the damage ratio.</summary>
    [TextRow(2, Optional = true)] public int DesId { get; } = buffer.ReadInt();
    public int Quality { get; } = buffer.ReadInt();
    /// <summary>Seconds, counted from the end of the action.</summary>
    public float Cd { get; } = buffer.ReadFloat();
    [SpriteAddress(Optional = true)] public string IconRes { get; } = buffer.ReadString();
    [SpriteAddress(Optional = true)] public string IconResSmall { get; } = buffer.ReadString();
    /// <summary>Address of its action timeline.</summary>
    [AssetAddress] public string CombatRes { get; } = buffer.ReadString();
    /// <summary>Share of the caster's attack at level 1.</summary>
    public float InitialDamageRatio { get; } = buffer.ReadFloat();
    public float GrowthDamageRatio { get; } = buffer.ReadFloat();
    /// <summary>Attack bonus for owning it, at level 1.</summary>
    public float HaveATKInitialValue { get; } = buffer.ReadFloat();
    public float HaveATKGrowthValue { get; } = buffer.ReadFloat();
    [Unused] public int[] RepelSkill { get; } = buffer.ReadIntArray();
    [RowOf<DamageTextConfig>] public int DamageTextId { get; } = buffer.ReadInt();

    public static SkillConfig DeserializeSkillConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBSkillConfig(TableBuffer buffer) : MapTable<SkillConfig>(buffer, SkillConfig.DeserializeSkillConfig);

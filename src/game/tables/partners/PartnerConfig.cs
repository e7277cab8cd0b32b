namespace TidemarchDataTable;

/// <summary>A partner, or mate. Its id is its item id.</summary>
public sealed class PartnerConfig(TableBuffer buffer) : ConfigRowBase, IKeyedRow
{
    public const int __ID__ = 717866506;

    [RowOf<ItemConfig>] public int Id { get; } = buffer.ReadInt();
    /// <summary>Names its animation controller in battle.</summary>
    public string PartnerRes { get; } = buffer.ReadString();
    [SpriteAddress] public string IconRes { get; } = buffer.ReadString();
    /// <summary>Its picture in a team slot.</summary>
    [SpriteAddress] public string IconDiamondRes { get; } = buffer.ReadString();
    [TextRow] public int NameId { get; } = buffer.ReadInt();
    /// <summary>What it holds in battle.</summary>
    [SpriteAddress(Optional = true)] public string Weapon { get; } = buffer.ReadString();
    [Unused] public int DescribeId { get; } = buffer.ReadInt();
    public int Quality { get; } = buffer.ReadInt();
    [RowOf<ConstellationConfig>] public int[] Constellation { get; } = buffer.ReadIntArray();
    [RowOf<SkillConfig>] public int AttackId { get; } = buffer.ReadInt();
    [RowOf<SkillConfig>] public int SkillId { get; } = buffer.ReadInt();
    /// <summary>Attack bonus for owning it, at level 1.</summary>
    public float HaveATKInitialValue { get; } = buffer.ReadFloat();
    public float HaveATKGrowthValue { get; } = buffer.ReadFloat();
    /// <summary>Its own attack as a share of the hero's, at level 1.</summary>
    public float NoumenonATKInitialValue { get; } = buffer.ReadFloat();
    public float NoumenonATKGrowthValue { get; } = buffer.ReadFloat();
    public float ATKSpeed { get; } = buffer.ReadFloat();

    public static PartnerConfig DeserializePartnerConfig(TableBuffer buffer) => new(buffer);
}

public sealed class TBPartnerConfig(TableBuffer buffer)
    : MapTable<PartnerConfig>(buffer, PartnerConfig.DeserializePartnerConfig);

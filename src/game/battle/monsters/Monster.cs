/*
 * Holds what sets one enemy apart: its config row, type, source and a table of properties. For
 * each spawn SetMonsterInfoFromMonsterConfig fills in the row and the speeds, and
 * SetMonsterHPProperty and SetMonsterAtkProperty add the strength; GetProperty then answers from
 * the table. PoolReset drops the row and the table, so those setters must run again before reuse.
 */
namespace Tidemarch.Game.Battle.Monsters;

/// <summary>The pawn of every enemy. The level control gives it its row and strength anew for each spawn.</summary>
public sealed class Monster : Pawn, IPoolElement
{
    public const int AttackSlot = 0;
    public const int EntranceSlot = 1;
    /// <summary>
    /// Must exceed the highest slot index, which is 1.
    /// </summary>
    private const int SlotCount = 2;

    internal SpriteRenderer m_render = null!;

    private readonly Dictionary<EPlayerPropertyType, BigInteger> propertyDic = [];
    private int m_direction = 1;

    public SpriteRenderer SpriteRenderer => m_render;
    public SpriteAnimationPro SimpleAnimation { get; set; } = null!;
    public bool IsBoss { get; set; }

    /// <summary>The monster's row; null while it waits in a pool.</summary>
    public MonsterConfig Config { get; private set; } = null!;

    public int MonsterID { get; private set; }
    public EMonsterType MonsterType { get; private set; }
    public EMonsterSource MonsterSource { get; private set; }

    public override EPawnType PawnType => IsBoss ? EPawnType.Boss : EPawnType.Monster;

    public override int Direction
    {
        get => m_direction;
        set
        {
            m_direction = value;
            // The value is the X scale itself, so -1 mirrors the pawn and a size other than 1
            // would stretch it.
            Trans.LocalScale = new Vector3(value, 1, 1);
        }
    }

    /// <summary>
    /// A property that was not set reads as one, not zero.
    /// </summary>
    public override BigInteger GetProperty(EPlayerPropertyType type) => propertyDic.GetValueOrDefault(type, BigInteger.One);

    public void SetMonsterInfoFromMonsterConfig(MonsterConfig monsterConfig, EMonsterSource monsterSource)
    {
        Config = monsterConfig;
        MonsterID = monsterConfig.Id;
        MonsterType = monsterConfig.Type;
        // A GoldenBoss counts as a dungeon monster whatever source the caller passes.
        MonsterSource = MonsterType == EMonsterType.GoldenBoss ? EMonsterSource.Dungeon : monsterSource;
        // Rests on the order of EMonsterType: a value above Monster is a boss, so a new type's
        // number decides its PawnType.
        IsBoss = MonsterType > EMonsterType.Monster;
        propertyDic[EPlayerPropertyType.MoveSpeed] = GrowthProperty.FloatToBigInt(monsterConfig.MoveSpeed);
        propertyDic[EPlayerPropertyType.AttackSpeed] = GrowthProperty.FloatToBigInt(monsterConfig.AttackSpeed);
    }

    public void SetMonsterHPProperty(float baseValue, int power) =>
        propertyDic[EPlayerPropertyType.HP] = GrowthProperty.Scaled(baseValue, power);

    public void SetMonsterAtkProperty(float baseValue, int power) =>
        propertyDic[EPlayerPropertyType.ATK] = GrowthProperty.Scaled(baseValue, power);

    public void OnReset() => MonsterID = 0;

    /// <summary>Leaves <see cref="Pawn.IsReady"/> alone, so a reused monster can be hit while it fades in.</summary>
    public void PoolReset()
    {
        GO.SetActive(false);
        OnReset();
        Config = null!;
        MonsterType = EMonsterType.Unknow;
        // Otherwise the last spawn's HP and attack would show through until the setters ran again.
        propertyDic.Clear();
    }

    protected override void OnInit()
    {
        base.OnInit();
        SimpleAnimation ??= Object.Require<SpriteAnimationPro>();
        SkillComp?.InitSkillSlotSize(SlotCount);
    }

    protected override void LateInit() =>
        SkillComp?.SetSkill(GameData.Tables.TBGlobalConfig.NormalCommonAttack, AttackSlot);
}

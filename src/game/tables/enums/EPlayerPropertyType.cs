namespace TidemarchDataTable;

/// <summary>The hero's stats. Saves, tables and text ids depend on the numbers; 18 and 23 to 27 are spare.</summary>
public enum EPlayerPropertyType
{
    HP = 0,
    ATK = 1,
    HPAdditive = 2,
    ATKAdditive = 3,
    HPRecovery = 4,
    DoubleHitRatio = 5,
    TripleHitRatio = 6,
    CritRatio = 7,
    CritAdditive = 8,
    MoveSpeed = 9,
    AttackSpeed = 10,
    CoinAdditive = 11,
    ExpAdditive = 12,
    SkillDamageAdditive = 13,
    OtherCritAdditive = 14,
    BossDamageAdditive = 15,
    PartnerDamageAdditive = 16,
    CDTimeReduce = 17,
    PickCDSpeed = 19,
    PickUpperLimit = 20,
    ResearchStoneObtainedQuantity = 21,
    ResearchSpeed = 22,
    PlacerewardsTimeLimit = 28,
    NumberOfFreeCalls = 29,
}

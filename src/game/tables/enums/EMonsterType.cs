namespace TidemarchDataTable;

/// <summary>Only the death of a <see cref="Boss"/> ends a boss fight.</summary>
public enum EMonsterType
{
    Unknow = 0,
    Monster = 1,
    Boss = 2,
    GoldenBoss = 3,
    PearlBoss = 4,
}

namespace TidemarchDataTable;

/// <summary>Where a tap on an unfinished main task leads.</summary>
public enum EHyperlink
{
    Unknow = 0,
    Dungeon = 1,
    Summon = 2,
}

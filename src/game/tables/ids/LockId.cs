/*
 * Gives names to feature locks so that code can refer to a lock row without a bare number. Each
 * value has to equal the Id of its row in the lock table, so renumbering a row means changing it
 * here too.
 */
namespace TidemarchDataTable;

/// <summary>The rows of <see cref="FunctionUnlockConfig"/> that code knows. Slots' locks are named by the global row.</summary>
public static class LockId
{
    public const int DungeonTab = 1;
    public const int DiamondDungeon = 2;
    public const int GoldDungeon = 3;
    public const int ShellDungeon = 4;
    public const int PearlDungeon = 5;
    public const int SeaBed = 6;
    public const int Mates = 7;
    public const int Skills = 8;
    public const int Talents = 9;
    public const int Collection = 10;
    public const int Contract = 11;
    public const int HeroTab = 12;
    public const int DarkContract = 13;
    public const int Shop = 14;
    public const int Summon = 15;
    public const int EquipSummon = 16;
    public const int SkillSummon = 17;
    public const int MateSummon = 18;
    public const int IdleReward = 19;
    public const int GainBuff = 20;
    public const int DailyTasks = 21;
    /// <summary>
    /// The value 22 is skipped, so a place in this list isn't an id.
    /// </summary>
    public const int PictureBook = 23;
    public const int FreeGift = 24;
    /// <summary>
    /// Ids jump from 25 to 36; don't loop over them as a range.
    /// </summary>
    public const int FishFight = 36;
    public const int LaunchCelebration = 37;
    public const int OnlineRewards = 38;
    public const int Pass = 40;
    public const int FirstCharge = 41;
    public const int Fishpond = 42;
    public const int SpecialOffers = 43;
}

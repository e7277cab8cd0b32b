namespace Tidemarch.Game.Framework.Events;

/// <summary>
/// The events of <see cref="EventModule"/>, each with its arguments if it has any. Senders and listeners go through
/// <see cref="GameEvents"/>, which declares those types once, because on the bus itself a broadcast of other types
/// reaches nobody, silently.
/// </summary>
public enum EGameEvent
{
    /// <summary>(PlayerBattleData data)</summary>
    PlayerDataLoaded = 0,
    DataTableLoaded = 1,
    /// <summary>(EPlayerPropertyType raised)</summary>
    PropertyUpgrade = 2,
    ChangeWeapon = 3,
    /// <summary>(int weaponId)</summary>
    WeaponRefreshById = 4,
    ChangeJewelry = 5,
    /// <summary>(int skillId)</summary>
    ChangeSkill = 6,
    Skill_Changed = 7,
    /// <summary>(float coolDownRatio, int skillId)</summary>
    SkillCooling = 8,
    /// <summary>(bool inUse, int skillId)</summary>
    SkillUsing = 9,
    /// <summary>(int skillId)</summary>
    SkillButtonInput = 10,
    /// <summary>(bool isOn)</summary>
    AutoSkillInput = 11,
    /// <summary>(int skillId)</summary>
    Skill_Quick_Change = 12,
    /// <summary>(int slot)</summary>
    Skill_Quick_Change_Finish = 13,
    /// <summary>(Monster monster)</summary>
    MonsterBeforeDead = 14,
    /// <summary>(Monster monster)</summary>
    MonsterDead = 15,
    PlayerDead = 16,
    /// <summary>(BigInteger damage, Pawn attacker, bool critical, PlayerHealth health, int skillId)</summary>
    PlayerGetHurt = 17,
    /// <summary>(BigInteger damage, Pawn attacker, bool critical, Health health, int skillId)</summary>
    PawnGetHurt = 18,
    /// <summary>(BigInteger damage, Pawn attacker, bool critical, PearlBossHealth health, int skillId)</summary>
    PearlBossGetHurt = 19,
    /// <summary>(int killCount)</summary>
    LevelKillMonsterCountChange = 20,
    /// <summary>(BigInteger current, BigInteger max, BaseHealth health)</summary>
    HealthChange = 21,
    /// <summary>(Vector3 position, ECurrencyNameId currency, BigInteger value, int pieces, float ratio)</summary>
    DropDownItem = 22,
    MainLevel_LevelStart = 23,
    MainLevel_Battle = 24,
    /// <summary>(bool isOn, float seconds)</summary>
    MainLevel_BossBattle = 25,
    MainLevel_CyclicBattle = 26,
    MainLevel_LevelEnd = 27,
    MainLevel_RefreshMonster = 28,
    MainLevel_ManualEnterBossBattle = 29,
    MainLevel_BossBorn = 30,
    MainLevel_BossNear = 31,
    MainLevel_MonstersExit = 32,
    /// <summary>(EDungeonType type, int progressId)</summary>
    Dungeon_EnterDungeon = 33,
    /// <summary>(EDungeonType type, int progress, bool succeeded, BigInteger customValue)</summary>
    Dungeon_Settle = 34,
    Dungeon_Escape = 35,
    /// <summary>(int count)</summary>
    Dungeon_FrequencyEnd = 36,
    /// <summary>(float seconds)</summary>
    Dungeon_BattleStart = 37,
    /// <summary>(EDungeonType type)</summary>
    Dungeon_BattleEnd = 38,
    /// <summary>(int bossLevel)</summary>
    Dungeon_PearlLevelUp = 39,
    /// <summary>(ECurrencyNameId currency)</summary>
    Currency_Changed = 40,
    Skill_Package_Change = 41,
    Jewelry_Package_Change = 42,
    Ring_Changed = 43,
    Mate_Changed = 44,
    Mate_Package_Change = 45,
    /// <summary>(int mateId)</summary>
    Mate_Quick_Change = 46,
    MainTask_Changed = 47,
    DailyTask_Changed = 48,
    /// <summary>(int taskId)</summary>
    MainTask_FinishAndReward = 49,
    /// <summary>(int taskId)</summary>
    MainTask_Finish = 50,
    DailyTask_Finish = 51,
    /// <summary>(int draws, ESummonType type)</summary>
    Summon = 52,
    /// <summary>(int lockId)</summary>
    LockState_Changed = 53,
    DrawHighQualityItem = 54,
    GetExtraOnHookReward = 55,
    GetGainBuff = 56,
    RefreshMainGainBuff = 57,
    RefreshBtnState = 58,
    /// <summary>(int mallRowId, BigInteger diamonds)</summary>
    OnBuyDiamondSucceed = 59,
    /// <summary>(int mallRowId)</summary>
    OnBuyGiftSucceed = 60,
    /// <summary>(int tabIndex)</summary>
    OpenMainPage = 61,
    OnHideBattlePageOpen = 62,
    OnHideBattlePageClose = 63,
    IndentureLockChange = 64,
    ChangeCombatPower = 65,
    MainRoleCollectionRefresh = 66,
    /// <summary>(int nodeId)</summary>
    OnSelectResearchItem = 67,
    /// <summary>(int nodeId)</summary>
    OnResearchDone = 68,
    OnPickNewLayer = 69,
    LoginNewDay = 70,
    EnterAnim = 71,
    /// <summary>(EPictureBookType type)</summary>
    OnPictureBookUpgrade = 72,
    ServerLaunch_Open = 73,
    /// <summary>(int)</summary>
    ServerLaunch_GetReward = 74,
    ServerLaunch_TaskChange = 75,
    ServerLaunch_UnlockNextDay = 76,
    WatchAdsFinish = 77,
    /// <summary>(Tool tool)</summary>
    Mining = 78,
    Mining_Destory_Tile = 79,
    HookReward = 80,
    /// <summary>(int)</summary>
    UpgradeWepaon = 81,
    GetSevenDayReward = 82,
    DisableAd = 83,
    /// <summary>(int packageRowId)</summary>
    GreatValuePackageBuy = 84,
    /// <summary>(bool)</summary>
    SellFish = 85,
    FishLevelUp = 86,
    AutoStateChange = 87,
    PlayFishingAni = 88,
    /// <summary>(Vector3 position, int monsterId)</summary>
    CatchFishSucccess = 89,
    HaveFishInPond = 90,
    BuyBattlePass = 91,
    GetTaskReward = 92,
    GetPassReward = 93,
    GetOtherReward = 94,
    RefreshKillCount = 95,
    TakeFlyTreature = 96,
    EnterFishFight = 97,
    ExitFishFight = 98,
    /// <summary>(BaseFishFightFish fish)</summary>
    FishFightFishSpawn = 99,
    /// <summary>(float eaten, float threshold, int level, BaseHealth health)</summary>
    FishFightFishExpChange = 100,
    /// <summary>(int level)</summary>
    FishFightPlayerLevelUp = 101,
    /// <summary>(BaseFishFightFish fish)</summary>
    FishFightCheckLevelBg = 102,
    OnTgTitleChange = 103,
    /// <summary>(int titleIndex, bool clicked)</summary>
    OnTgTitleButtonClick = 104,
    OnTgRewardStateChange = 105,
    BuyTidemarchGuide = 106,
    BuyPrivilegeCard = 107,
    OnCardOver = 108,
    PayRewardFinish = 109,
    TalentChange = 110,
}

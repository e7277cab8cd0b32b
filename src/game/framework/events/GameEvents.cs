/*
 * Pairs each event id with its argument types in one shared, read-only object. BroadCast on an
 * entry passes its id and arguments to EventModule, while Listen goes through the owner's
 * Listeners, which subscribes on the bus and remembers how to undo it. The entries hold no
 * listeners themselves, so they can be created before the bus is alive, but Listen has an effect
 * only once it is. Each field has to pass an id that no other field uses, because two entries with
 * one id would share a chain, and differing argument types would then clash at run time. To change
 * what an event carries, change its type here and the compiler points out the uses that no longer
 * fit.
 */
namespace Tidemarch.Game.Framework.Events;

/// <summary>
/// Every event of the bus with the types of its arguments. Broadcast and listen through these, never through
/// <see cref="EventModule"/> directly, so that the compiler checks what each side sends and expects.
/// </summary>
public static class GameEvents
{
    /// <summary>(PlayerBattleData data)</summary>
    public static readonly GameEvent<PlayerBattleData> PlayerDataLoaded = new(EGameEvent.PlayerDataLoaded);

    /// <summary>
    /// DataTableModule sends this after it has assigned Tables, so handlers can read the new tables
    /// at once. The broadcast lies inside the load's try block: an exception from a handler is
    /// reported as a failure of the tables and makes the load fail. Each further successful load
    /// builds a new Tables object and sends this again, so a handler that keeps a reference to the
    /// old one must replace it.
    /// </summary>
    public static readonly GameEvent DataTableLoaded = new(EGameEvent.DataTableLoaded);

    /// <summary>(EPlayerPropertyType raised)</summary>
    public static readonly GameEvent<EPlayerPropertyType> PropertyUpgrade = new(EGameEvent.PropertyUpgrade);

    /// <summary>
    /// Carries no weapon id, unlike WeaponRefreshById, so a handler has to look up the state it
    /// needs. Handlers run inside the BroadCast call, which means that the sender must store its
    /// change first, or they read the old value. The same holds for the other events here without
    /// arguments.
    /// </summary>
    public static readonly GameEvent ChangeWeapon = new(EGameEvent.ChangeWeapon);

    /// <summary>(int weaponId)</summary>
    public static readonly GameEvent<int> WeaponRefreshById = new(EGameEvent.WeaponRefreshById);

    /// <summary>
    /// Tells neither the old nor the new item; a handler that needs to compare them must have kept
    /// the old one itself.
    /// </summary>
    public static readonly GameEvent ChangeJewelry = new(EGameEvent.ChangeJewelry);

    /// <summary>(int skillId)</summary>
    public static readonly GameEvent<int> ChangeSkill = new(EGameEvent.ChangeSkill);

    /// <summary>
    /// Separate from ChangeSkill, which passes a skill id. The two have their own ids and so their
    /// own chains: broadcasting one does not reach the listeners of the other.
    /// </summary>
    public static readonly GameEvent Skill_Changed = new(EGameEvent.Skill_Changed);

    /// <summary>(float coolDownRatio, int skillId)</summary>
    public static readonly GameEvent<float, int> SkillCooling = new(EGameEvent.SkillCooling);

    /// <summary>(bool inUse, int skillId)</summary>
    public static readonly GameEvent<bool, int> SkillUsing = new(EGameEvent.SkillUsing);

    /// <summary>(int skillId)</summary>
    public static readonly GameEvent<int> SkillButtonInput = new(EGameEvent.SkillButtonInput);

    /// <summary>(bool isOn)</summary>
    public static readonly GameEvent<bool> AutoSkillInput = new(EGameEvent.AutoSkillInput);

    /// <summary>(int skillId)</summary>
    public static readonly GameEvent<int> Skill_Quick_Change = new(EGameEvent.Skill_Quick_Change);

    /// <summary>(int slot)</summary>
    public static readonly GameEvent<int> Skill_Quick_Change_Finish = new(EGameEvent.Skill_Quick_Change_Finish);

    /// <summary>(Monster monster)</summary>
    public static readonly GameEvent<Monster> MonsterBeforeDead = new(EGameEvent.MonsterBeforeDead);

    /// <summary>(Monster monster)</summary>
    public static readonly GameEvent<Monster> MonsterDead = new(EGameEvent.MonsterDead);

    /// <summary>
    /// Passes no object, where MonsterDead hands over the monster, so one handler cannot be given
    /// to both.
    /// </summary>
    public static readonly GameEvent PlayerDead = new(EGameEvent.PlayerDead);

    /// <summary>(BigInteger damage, Pawn attacker, bool critical, PlayerHealth health, int skillId)</summary>
    public static readonly GameEvent<BigInteger, Pawn, bool, PlayerHealth, int> PlayerGetHurt = new(EGameEvent.PlayerGetHurt);

    /// <summary>(BigInteger damage, Pawn attacker, bool critical, Health health, int skillId)</summary>
    public static readonly GameEvent<BigInteger, Pawn, bool, Health, int> PawnGetHurt = new(EGameEvent.PawnGetHurt);

    /// <summary>(BigInteger damage, Pawn attacker, bool critical, PearlBossHealth health, int skillId)</summary>
    public static readonly GameEvent<BigInteger, Pawn, bool, PearlBossHealth, int> PearlBossGetHurt = new(EGameEvent.PearlBossGetHurt);

    /// <summary>(int killCount)</summary>
    public static readonly GameEvent<int> LevelKillMonsterCountChange = new(EGameEvent.LevelKillMonsterCountChange);

    /// <summary>(BigInteger current, BigInteger max, BaseHealth health)</summary>
    public static readonly GameEvent<BigInteger, BigInteger, BaseHealth> HealthChange = new(EGameEvent.HealthChange);

    /// <summary>(Vector3 position, ECurrencyNameId currency, BigInteger value, int pieces, float ratio)</summary>
    public static readonly GameEvent<Vector3, ECurrencyNameId, BigInteger, int, float> DropDownItem = new(EGameEvent.DropDownItem);

    /// <summary>
    /// The level is not passed, so a handler that shows or stores it has to get it elsewhere.
    /// </summary>
    public static readonly GameEvent MainLevel_LevelStart = new(EGameEvent.MainLevel_LevelStart);

    public static readonly GameEvent MainLevel_Battle = new(EGameEvent.MainLevel_Battle);

    /// <summary>(bool isOn, float seconds)</summary>
    public static readonly GameEvent<bool, float> MainLevel_BossBattle = new(EGameEvent.MainLevel_BossBattle);

    /// <summary>
    /// Has neither the on flag nor the seconds of MainLevel_BossBattle; a handler cannot tell from
    /// it how long the battle lasts.
    /// </summary>
    public static readonly GameEvent MainLevel_CyclicBattle = new(EGameEvent.MainLevel_CyclicBattle);

    /// <summary>
    /// Gives no result. Dungeon_Settle, by contrast, passes whether the run succeeded.
    /// </summary>
    public static readonly GameEvent MainLevel_LevelEnd = new(EGameEvent.MainLevel_LevelEnd);

    public static readonly GameEvent MainLevel_RefreshMonster = new(EGameEvent.MainLevel_RefreshMonster);

    /// <summary>
    /// Not a variant of MainLevel_BossBattle on the bus: its listeners get no flag and no time, and
    /// hear nothing when that event is sent.
    /// </summary>
    public static readonly GameEvent MainLevel_ManualEnterBossBattle = new(EGameEvent.MainLevel_ManualEnterBossBattle);

    /// <summary>
    /// The boss itself is not passed, unlike the fish in FishFightFishSpawn, so handlers need
    /// another way to reach it.
    /// </summary>
    public static readonly GameEvent MainLevel_BossBorn = new(EGameEvent.MainLevel_BossBorn);

    public static readonly GameEvent MainLevel_BossNear = new(EGameEvent.MainLevel_BossNear);

    public static readonly GameEvent MainLevel_MonstersExit = new(EGameEvent.MainLevel_MonstersExit);

    /// <summary>(EDungeonType type, int progressId)</summary>
    public static readonly GameEvent<EDungeonType, int> Dungeon_EnterDungeon = new(EGameEvent.Dungeon_EnterDungeon);

    /// <summary>(EDungeonType type, int progress, bool succeeded, BigInteger customValue)</summary>
    public static readonly GameEvent<EDungeonType, int, bool, BigInteger> Dungeon_Settle = new(EGameEvent.Dungeon_Settle);

    /// <summary>
    /// Does not say which dungeon, while Dungeon_Settle and Dungeon_BattleEnd do. A handler that
    /// serves several types must know the current one.
    /// </summary>
    public static readonly GameEvent Dungeon_Escape = new(EGameEvent.Dungeon_Escape);

    /// <summary>(int count)</summary>
    public static readonly GameEvent<int> Dungeon_FrequencyEnd = new(EGameEvent.Dungeon_FrequencyEnd);

    /// <summary>(float seconds)</summary>
    public static readonly GameEvent<float> Dungeon_BattleStart = new(EGameEvent.Dungeon_BattleStart);

    /// <summary>(EDungeonType type)</summary>
    public static readonly GameEvent<EDungeonType> Dungeon_BattleEnd = new(EGameEvent.Dungeon_BattleEnd);

    /// <summary>(int bossLevel)</summary>
    public static readonly GameEvent<int> Dungeon_PearlLevelUp = new(EGameEvent.Dungeon_PearlLevelUp);

    /// <summary>(ECurrencyNameId currency)</summary>
    public static readonly GameEvent<ECurrencyNameId> Currency_Changed = new(EGameEvent.Currency_Changed);

    /// <summary>
    /// A third skill event beside ChangeSkill and Skill_Changed, with a chain of its own. A view
    /// that depends on more than one of them has to listen to each.
    /// </summary>
    public static readonly GameEvent Skill_Package_Change = new(EGameEvent.Skill_Package_Change);

    public static readonly GameEvent Jewelry_Package_Change = new(EGameEvent.Jewelry_Package_Change);

    public static readonly GameEvent Ring_Changed = new(EGameEvent.Ring_Changed);

    /// <summary>
    /// Names no mate, where Mate_Quick_Change passes the mate id, so a handler has to refresh
    /// whatever it shows of the mates.
    /// </summary>
    public static readonly GameEvent Mate_Changed = new(EGameEvent.Mate_Changed);

    public static readonly GameEvent Mate_Package_Change = new(EGameEvent.Mate_Package_Change);

    /// <summary>(int mateId)</summary>
    public static readonly GameEvent<int> Mate_Quick_Change = new(EGameEvent.Mate_Quick_Change);

    /// <summary>
    /// Names no task; MainTask_Finish and MainTask_FinishAndReward pass the task id.
    /// </summary>
    public static readonly GameEvent MainTask_Changed = new(EGameEvent.MainTask_Changed);

    public static readonly GameEvent DailyTask_Changed = new(EGameEvent.DailyTask_Changed);

    /// <summary>(int taskId)</summary>
    public static readonly GameEvent<int> MainTask_FinishAndReward = new(EGameEvent.MainTask_FinishAndReward);

    /// <summary>(int taskId)</summary>
    public static readonly GameEvent<int> MainTask_Finish = new(EGameEvent.MainTask_Finish);

    /// <summary>
    /// Unlike MainTask_Finish it carries no task id, so a handler cannot tell which task it was
    /// without looking at the task data.
    /// </summary>
    public static readonly GameEvent DailyTask_Finish = new(EGameEvent.DailyTask_Finish);

    /// <summary>(int draws, ESummonType type)</summary>
    public static readonly GameEvent<int, ESummonType> Summon = new(EGameEvent.Summon);

    /// <summary>(int lockId)</summary>
    public static readonly GameEvent<int> LockState_Changed = new(EGameEvent.LockState_Changed);

    /// <summary>
    /// Neither the item nor the number of draws is passed; Summon carries the draws and the summon
    /// type.
    /// </summary>
    public static readonly GameEvent DrawHighQualityItem = new(EGameEvent.DrawHighQualityItem);

    public static readonly GameEvent GetExtraOnHookReward = new(EGameEvent.GetExtraOnHookReward);

    public static readonly GameEvent GetGainBuff = new(EGameEvent.GetGainBuff);

    public static readonly GameEvent RefreshMainGainBuff = new(EGameEvent.RefreshMainGainBuff);

    /// <summary>
    /// Names no button, so a broadcast calls the handlers of all subscribed buttons and each must
    /// work out its own state.
    /// </summary>
    public static readonly GameEvent RefreshBtnState = new(EGameEvent.RefreshBtnState);

    /// <summary>(int mallRowId, BigInteger diamonds)</summary>
    public static readonly GameEvent<int, BigInteger> OnBuyDiamondSucceed = new(EGameEvent.OnBuyDiamondSucceed);

    /// <summary>(int mallRowId)</summary>
    public static readonly GameEvent<int> OnBuyGiftSucceed = new(EGameEvent.OnBuyGiftSucceed);

    /// <summary>(int tabIndex)</summary>
    public static readonly GameEvent<int> OpenMainPage = new(EGameEvent.OpenMainPage);

    /// <summary>
    /// Opening and closing are two events, not one with a flag as in AutoSkillInput. A listener
    /// that follows the state needs this one and OnHideBattlePageClose.
    /// </summary>
    public static readonly GameEvent OnHideBattlePageOpen = new(EGameEvent.OnHideBattlePageOpen);

    public static readonly GameEvent OnHideBattlePageClose = new(EGameEvent.OnHideBattlePageClose);

    public static readonly GameEvent IndentureLockChange = new(EGameEvent.IndentureLockChange);

    /// <summary>
    /// The new value is not passed, nor the difference. To show a rise from 100 to 120, a handler
    /// must have kept the 100.
    /// </summary>
    public static readonly GameEvent ChangeCombatPower = new(EGameEvent.ChangeCombatPower);

    public static readonly GameEvent MainRoleCollectionRefresh = new(EGameEvent.MainRoleCollectionRefresh);

    /// <summary>(int nodeId)</summary>
    public static readonly GameEvent<int> OnSelectResearchItem = new(EGameEvent.OnSelectResearchItem);

    /// <summary>(int nodeId)</summary>
    public static readonly GameEvent<int> OnResearchDone = new(EGameEvent.OnResearchDone);

    /// <summary>
    /// The layer is not passed, whereas OnSelectResearchItem and OnResearchDone give a node id.
    /// </summary>
    public static readonly GameEvent OnPickNewLayer = new(EGameEvent.OnPickNewLayer);

    public static readonly GameEvent LoginNewDay = new(EGameEvent.LoginNewDay);

    public static readonly GameEvent EnterAnim = new(EGameEvent.EnterAnim);

    /// <summary>(EPictureBookType type)</summary>
    public static readonly GameEvent<EPictureBookType> OnPictureBookUpgrade = new(EGameEvent.OnPictureBookUpgrade);

    public static readonly GameEvent ServerLaunch_Open = new(EGameEvent.ServerLaunch_Open);

    /// <summary>(int)</summary>
    public static readonly GameEvent<int> ServerLaunch_GetReward = new(EGameEvent.ServerLaunch_GetReward);

    /// <summary>
    /// Says only that something changed; ServerLaunch_GetReward, in the same group, passes an int.
    /// </summary>
    public static readonly GameEvent ServerLaunch_TaskChange = new(EGameEvent.ServerLaunch_TaskChange);

    public static readonly GameEvent ServerLaunch_UnlockNextDay = new(EGameEvent.ServerLaunch_UnlockNextDay);

    public static readonly GameEvent WatchAdsFinish = new(EGameEvent.WatchAdsFinish);

    /// <summary>(Tool tool)</summary>
    public static readonly GameEvent<Tool> Mining = new(EGameEvent.Mining);

    /// <summary>
    /// Gives no tile or position, and the tool is passed only by Mining, which is an event of its
    /// own.
    /// </summary>
    public static readonly GameEvent Mining_Destory_Tile = new(EGameEvent.Mining_Destory_Tile);

    public static readonly GameEvent HookReward = new(EGameEvent.HookReward);

    /// <summary>(int)</summary>
    public static readonly GameEvent<int> UpgradeWepaon = new(EGameEvent.UpgradeWepaon);

    public static readonly GameEvent GetSevenDayReward = new(EGameEvent.GetSevenDayReward);

    public static readonly GameEvent DisableAd = new(EGameEvent.DisableAd);

    /// <summary>(int packageRowId)</summary>
    public static readonly GameEvent<int> GreatValuePackageBuy = new(EGameEvent.GreatValuePackageBuy);

    /// <summary>(bool)</summary>
    public static readonly GameEvent<bool> SellFish = new(EGameEvent.SellFish);

    /// <summary>
    /// The level has to be read elsewhere. FishFightPlayerLevelUp, which passes its level, is a
    /// different event with different listeners.
    /// </summary>
    public static readonly GameEvent FishLevelUp = new(EGameEvent.FishLevelUp);

    /// <summary>
    /// Does not pass the new state, unlike AutoSkillInput with its bool. A handler should read the
    /// state, not flip a copy of its own, which a single missed broadcast would leave inverted.
    /// </summary>
    public static readonly GameEvent AutoStateChange = new(EGameEvent.AutoStateChange);

    public static readonly GameEvent PlayFishingAni = new(EGameEvent.PlayFishingAni);

    /// <summary>(Vector3 position, int monsterId)</summary>
    public static readonly GameEvent<Vector3, int> CatchFishSucccess = new(EGameEvent.CatchFishSucccess);

    public static readonly GameEvent HaveFishInPond = new(EGameEvent.HaveFishInPond);

    /// <summary>
    /// Passes no row id, while GreatValuePackageBuy does.
    /// </summary>
    public static readonly GameEvent BuyBattlePass = new(EGameEvent.BuyBattlePass);

    /// <summary>
    /// This, GetPassReward and GetOtherReward have separate chains, so a view that reacts to all
    /// three has to subscribe three times.
    /// </summary>
    public static readonly GameEvent GetTaskReward = new(EGameEvent.GetTaskReward);

    public static readonly GameEvent GetPassReward = new(EGameEvent.GetPassReward);

    public static readonly GameEvent GetOtherReward = new(EGameEvent.GetOtherReward);

    /// <summary>
    /// Has no count, unlike LevelKillMonsterCountChange, which passes it as an int.
    /// </summary>
    public static readonly GameEvent RefreshKillCount = new(EGameEvent.RefreshKillCount);

    public static readonly GameEvent TakeFlyTreature = new(EGameEvent.TakeFlyTreature);

    /// <summary>
    /// Pairs with ExitFishFight. A listener that joins after this was sent is not told of it, since
    /// the bus does not replay past broadcasts.
    /// </summary>
    public static readonly GameEvent EnterFishFight = new(EGameEvent.EnterFishFight);

    public static readonly GameEvent ExitFishFight = new(EGameEvent.ExitFishFight);

    /// <summary>(BaseFishFightFish fish)</summary>
    public static readonly GameEvent<BaseFishFightFish> FishFightFishSpawn = new(EGameEvent.FishFightFishSpawn);

    /// <summary>(float eaten, float threshold, int level, BaseHealth health)</summary>
    public static readonly GameEvent<float, float, int, BaseHealth> FishFightFishExpChange = new(EGameEvent.FishFightFishExpChange);

    /// <summary>(int level)</summary>
    public static readonly GameEvent<int> FishFightPlayerLevelUp = new(EGameEvent.FishFightPlayerLevelUp);

    /// <summary>(BaseFishFightFish fish)</summary>
    public static readonly GameEvent<BaseFishFightFish> FishFightCheckLevelBg = new(EGameEvent.FishFightCheckLevelBg);

    /// <summary>
    /// Gives no index; OnTgTitleButtonClick passes the title index and a clicked flag.
    /// </summary>
    public static readonly GameEvent OnTgTitleChange = new(EGameEvent.OnTgTitleChange);

    /// <summary>(int titleIndex, bool clicked)</summary>
    public static readonly GameEvent<int, bool> OnTgTitleButtonClick = new(EGameEvent.OnTgTitleButtonClick);

    public static readonly GameEvent OnTgRewardStateChange = new(EGameEvent.OnTgRewardStateChange);

    public static readonly GameEvent BuyTidemarchGuide = new(EGameEvent.BuyTidemarchGuide);

    public static readonly GameEvent BuyPrivilegeCard = new(EGameEvent.BuyPrivilegeCard);

    public static readonly GameEvent OnCardOver = new(EGameEvent.OnCardOver);

    /// <summary>
    /// Does not tell what was paid for, whereas OnBuyGiftSucceed and OnBuyDiamondSucceed pass the
    /// mall row id.
    /// </summary>
    public static readonly GameEvent PayRewardFinish = new(EGameEvent.PayRewardFinish);

    /// <summary>
    /// Names no talent, so handlers have to read again whatever they derive from the talents.
    /// </summary>
    public static readonly GameEvent TalentChange = new(EGameEvent.TalentChange);
}

namespace Tidemarch.Game.Systems.Levels;

/// <summary>Starts, leaves and settles dungeon runs, and refills the keys each day. The battle runs the fight itself.</summary>
public sealed class GamePlayLevelSystem : BaseSubSystem<GamePlayLevelSystem>
{
    private const int KeysPerDay = 2;

    public EDungeonType CurDungeonType { get; private set; } = EDungeonType.Diamond;

    /// <summary>The row of the dungeon last entered.</summary>
    public DungeonConfig? CurDungeonCfg { get; private set; }

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Dungeon_Settle.Listen(Listeners, OnLevelSettle);
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        CurDungeonType = EDungeonType.Diamond;
        if (!isNewDay)
            return;
        playerData.mainData.data.GrowGuideNum = Tables.TBGlobalConfig.GrowGuideNum;
        // Set, not added: keys left from the day before do not pile up.
        foreach (var dungeon in Tables.TBDungeonConfig.DataList)
            CurrencyUtil.SetCurrencyNumber(playerData.currencyData.data.CurrencyPackage, dungeon.KeyItemId, KeysPerDay);
        var levels = playerData.levelData.data;
        levels.Diamond_AD_Count = levels.Gold_AD_Count = levels.Shell_AD_Count = 0;
        levels.Pearl_AD_Count = levels.RainbowStone_AD_Count = 0;
        playerData.mainData.SetDirty();
        playerData.currencyData.SetDirty();
        playerData.levelData.SetDirty();
    }

    /// <summary>Starts a run. The selection page has checked that there is a key; it is spent only on a win.</summary>
    public void OnPlayLevel(EDungeonType typeId, int progressId, DungeonConfig cfgData)
    {
        if (DungeonLoot.CurrencyOf(typeId, progressId) == null)
        {
            Log.Warning($"没有下一关了：{progressId}");
            return;
        }
        CurDungeonType = typeId;
        CurDungeonCfg = cfgData;
        GameEvents.Dungeon_EnterDungeon.BroadCast(typeId, progressId);
        SetPagesInBattle(true);
    }

    public void OnEscape()
    {
        SetPagesInBattle(false);
        GameEvents.Dungeon_Escape.BroadCast();
    }

    /// <param name="customParameter">The damage dealt, in a pearl run.</param>
    public void OnLevelSettle(EDungeonType dungeonType, int progress, bool succeed, BigInteger customParameter)
    {
        if (succeed)
            GameDataModuleUtil.UseLevelKey((int)CurDungeonType);
        SetPagesInBattle(false);
        if (!succeed || DungeonLoot.CurrencyOf(dungeonType, progress) is not { } pay)
            return;
        ref int saved = ref Save.levelData.data.DungeonProgresses[(int)dungeonType - 1];
        Save.levelData.SetDirty();
        if (dungeonType == EDungeonType.Pearl)
        {
            // The pearl dungeon keeps its best stage; the others keep the next level to play.
            saved = Math.Max(saved, progress);
            SettlePearl(progress, customParameter, pay);
            return;
        }
        if (saved == progress)
            saved++;
        CurrencyUtil.ModifyCurrencyNumber(pay.id, pay.Count, EVCChangeType.Dungeon, -1);
        UIModule.Instance
            .OpenPage(EUIPageType.Main_Level_SubTab_LevelSettle, new SettleDisplayArgs(dungeonType, pay.id, pay.Count))
            .Forget();
    }

    private static void SettlePearl(int stage, BigInteger damage, RewardItem pearls)
    {
        Save.levelData.data.PearlBestDamage = BigInteger.Max(Save.levelData.data.PearlBestDamage, damage);
        var loot = DungeonLoot.DrawPearlItems(stage);
        loot.Add(pearls.id, pearls.Count);
        foreach (var (id, count) in loot)
            GetRewardSys.Instance.GetReward(id, count, EVCChangeType.Dungeon);
        UIModule.Instance.OpenPage(EUIPageType.Main_Level_SubTab_LevelSettlePearl, loot).Forget();
    }

    private static void SetPagesInBattle(bool inBattle)
    {
        if (UIModule.Instance.FindOpenedPage(EUIPageType.MainMenu) is UI_MainPage mainPage)
            mainPage.SetBarUI(!inBattle);
        if (UIModule.Instance.FindOpenedPage(EUIPageType.Main_Level_SubTab) is UI_Level_SubTab levelTab)
            levelTab.SetBattleState(inBattle);
    }
}

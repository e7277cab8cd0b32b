namespace Tidemarch.Game.Systems.Levels;

/// <summary>Where the hero stands in the chain of main levels. The best level is the highest entered, not beaten.</summary>
public sealed class MainLevelSystem : BaseSubSystem<MainLevelSystem>
{
    public MainLevelConfig CurLevelConfig { get; private set; } = null!;

    public int CurrentLevelID { get; private set; }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        int savedId = playerData.levelData.data.CurrentLevelId;
        Enter(savedId < 0 ? Tables.TBMainLevelConfig.DataList[0].Id : savedId);
    }

    /// <summary>Steps along the chain after a fight: forward on a win, back on a loss.</summary>
    public void SetMainLevelConfig(EMainBattleState mainBattleState)
    {
        GameDataReportUtil.GameLevelReport("true", CurLevelConfig.Id, "主线");
        Enter(mainBattleState switch
        {
            EMainBattleState.BattleWin => CurLevelConfig.NextLevelId,
            EMainBattleState.BattleFail => CurLevelConfig.PreLevelId,
            _ => CurrentLevelID,
        });
        Save.levelData.data.CurrentLevelId = CurrentLevelID;
        Save.levelData.SetDirty();
    }

    private void Enter(int levelId)
    {
        CurLevelConfig = Tables.TBMainLevelConfig.Get(levelId);
        CurrentLevelID = levelId;
        Save.levelData.data.BestLevelId = Math.Max(Save.levelData.data.BestLevelId, levelId);
    }
}

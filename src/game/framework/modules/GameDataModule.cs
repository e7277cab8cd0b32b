namespace Tidemarch.Game.Framework.Modules;

using System.Globalization;
using System.Text.Json;

/// <summary>
/// Owns the player's data: loads it once, saves it every two seconds and at the end, and reports the time played.
/// </summary>
public sealed class GameDataModule : BaseGameModule<GameDataModule>, IUpdate
{
    public const string DATA_KEY = "PlayerData";
    public const int SaveSeconds = 2;
    public const int ReportSeconds = 5;

    /// <summary>Gold gained in main levels since the last report.</summary>
    public BigInteger accumGoldCount;

    /// <summary>The game time after which the next save is due.</summary>
    public double saveTimePoint;

    // The player's identity at a login service. The desktop game has none.
    public string user_OpenId = "";
    public string user_UnionId = "";
    public string session_key = "";

    private double m_reportPoint;
    private LocalGameDataStrategy m_local = null!;
    private LeanCloudGameDataStrategy m_cloud = null!;

    public PlayerBattleData PlayerData { get; private set; } = null!;

    bool IUpdate.Enabled => true;

    private bool CanSave => PlayerData.IsValid && !m_local.stopSaving;

    public override void InitGameModule()
    {
        PlayerData = new PlayerBattleData();
        m_local = new LocalGameDataStrategy(PlayerData);
        m_cloud = new LeanCloudGameDataStrategy();
    }

    public override void OnGameFocus(bool focus)
    {
        if (!focus)
            SaveToCloud();
    }

    public override void ReleaseGameModule()
    {
        SavePlayerData();
        SaveToCloud();
    }

    public void OnUpdate(float delta)
    {
        if (!PlayerData.IsValid)
            return;
        if (saveTimePoint < Time.Now)
        {
            saveTimePoint = Time.Now + SaveSeconds;
            SavePlayerData();
        }
        if (m_reportPoint < Time.Now)
        {
            m_reportPoint = Time.Now + ReportSeconds;
            if (GameDataReportUtil.IsLogin)
                ReportPlay();
        }
    }

    /// <summary>
    /// Loads the save and broadcasts it. A save that cannot be read throws, and is not written unless the player goes back
    /// to a backup. With no save at all but backups of one, the player chooses between them and a new game.
    /// </summary>
    public void LoadPlayerData()
    {
        if (Store.IsMissing && SaveBackup.ListReadable() is { Count: > 0 } backups)
        {
            LaunchFailure.ReportMissing(backups);
            return;
        }
        try
        {
            // A store that the game wrote always holds the game, or the mark of a new start.
            if (m_local.HoldsNoGame(DATA_KEY) && SaveBackup.ListReadable() is { Count: > 0 } kept)
            {
                LaunchFailure.ReportEmpty(kept);
                return;
            }
            m_local.LoadData(DATA_KEY, OnPlayerDataLoadFinish);
        }
        catch (Exception exception) when (!CanSave)
        {
            // Valid means that every section was read, and so that a sub-system refused what it holds.
            LaunchFailure.ReportSave(refused: PlayerData.IsValid, exception);
            throw;
        }
    }

    /// <summary>
    /// Puts a backup in the place of a save that could not be loaded, and loads it. If that cannot be done, the save is as
    /// it was and the loading screen offers the same choice again.
    /// </summary>
    public void LoadFromBackup(StoreBackup backup)
    {
        try
        {
            Store.Restore(backup);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            LaunchFailure.ReportRestore(backup, exception);
            return;
        }
        LaunchFailure.Clear();
        PlayerData.IsValid = false;
        m_local.stopSaving = false;
        LoadPlayerData();
    }

    /// <summary>Starts a new game where the start found no game, when the player has chosen it over the backups.</summary>
    public void StartNewGame()
    {
        LaunchFailure.Clear();
        // What the store held besides, such as the intro seen, belongs to the game that is not there.
        if (!Store.IsMissing)
            PlayerPrefUtil.PlayerPrefDeleteAll();
        OnPlayerDataLoadFinish(false);
    }

    public void OnPlayerDataLoadFinish(bool success)
    {
        if (success)
        {
            SaveToCloud();
        }
        else
        {
            foreach (PlayerDataHandler handler in PlayerData.PlayerDataHandlers)
                handler.Default();
        }

        PlayerData.IsValid = true;
        // The new start that it marked has begun; from now on the store holds this game.
        if (PlayerPrefUtil.HasPlayerPrefKey(LocalGameDataStrategy.NewStartKey))
            PlayerPrefUtil.PlayerPrefDeleteKey(LocalGameDataStrategy.NewStartKey);
        GameEvents.PlayerDataLoaded.BroadCast(PlayerData);
        // The first login tells one game from another, whose copies it must not push out.
        Store.KeepBackup(PlayerData.mainData.data.FirstLoginTimeStamp.ToString(CultureInfo.InvariantCulture));
    }

    public void SavePlayerData()
    {
        if (CanSave)
            m_local.SaveData(DATA_KEY, null);
    }

    /// <summary>Leaves the stored text as it is for the rest of the run, for when the data in memory cannot be trusted.</summary>
    public void StopSaving() => m_local.stopSaving = true;

    /// <summary>Deletes all progress and ends the game.</summary>
    public void ClearPlayerData()
    {
        m_local.ClearData(DATA_KEY, null);
        Runtime.QuitRequested = true;
    }

    public void SaveToCloud() => Log.Info("SaveToCloud");

    public void LoadFromCloud() => m_cloud.LoadData(DATA_KEY, OnPlayerDataLoadFinishFromCloud);

    public void OnPlayerDataLoadFinishFromCloud(bool success)
    {
        if (!success)
            return;
        PlayerData.IsValid = true;
        GameEvents.PlayerDataLoaded.BroadCast(PlayerData);
    }

    private void ReportPlay()
    {
        SAUtils.EX_UserTotalGameTimeReport();
        UserGameTimeData time = PlayerData.usergameTimeData.data;
        time.CurGameTimeStamp = TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);
        time.SetPlayerTotalGameTime();
        PlayerData.usergameTimeData.SetDirty();

        if (accumGoldCount > 0)
            SAUtils.EX_VCChangeReport(ECurrencyNameId.Gold, accumGoldCount, EVCChangeType.MainLevel, 0);
        accumGoldCount = 0;
    }
}

namespace Tidemarch.Game;

/// <summary>Shows its object while a great-value package is on offer and has not been bought.</summary>
public sealed class GreatValuePackageIcon : Component
{
    private const int AlwaysOffered = 0;
    private const int OfferedFromLevel = 1;

    /// <summary>A <see cref="GiftPackConfig"/> id. Without one the icon stays hidden.</summary>
    public int id;

    public void RefreshView() => Object.SetActive(IsOffered());

    protected override void OnAwake()
    {
        if (id <= 0)
        {
            Object.SetActive(false);
            return;
        }
        EventModule.AddListener(EGameEvent.MainLevel_LevelStart, RefreshView);
        EventModule.AddListener<int>(EGameEvent.GreatValuePackageBuy, OnChange);
        EventModule.AddListener<int>(EGameEvent.LockState_Changed, OnChange);
        RefreshView();
    }

    protected override void OnDestroy()
    {
        EventModule.RemoveListener(EGameEvent.MainLevel_LevelStart, RefreshView);
        EventModule.RemoveListener<int>(EGameEvent.GreatValuePackageBuy, OnChange);
        EventModule.RemoveListener<int>(EGameEvent.LockState_Changed, OnChange);
    }

    private void OnChange(int packageOrLockId) => RefreshView();

    private bool IsOffered()
    {
        if (GameData.Tables.TBGiftPackConfig.GetById(id) is not { } row
            || GameData.Player.shopData.data.GreatValuePackageHasBuy.Contains(id))
            return false;
        return LockSystem.Instance.gmLocker || row.PopupTiming switch
        {
            AlwaysOffered => true,
            OfferedFromLevel => GameData.Player.levelData.data.BestLevelId >= row.Value,
            _ => false,
        };
    }
}

namespace Tidemarch.Game.UI.Framework.Widgets.Marks;

/// <summary>Shows or hides its object by up to two feature locks. It must start active, or it never begins to listen.</summary>
public sealed class LockerUI : Component
{
    private readonly Listeners m_listeners = new();

    private const int NoLock = 0;

    // A lock's PromptType: where the player learns how to open it.
    private const int PromptLabelAndToast = 1;
    private const int PromptOnOverlay = 2;
    private const int PromptToast = 3;

    public ELockerUIType lockerUIType;
    public int LockId;
    public int LockId2;
    public Button? LockerObj;

    /// <summary>The hint on the overlay.</summary>
    public Label? LockerText;

    /// <summary>The text of the control under the overlay, which is greyed while locked.</summary>
    public Label? OriginText;

    /// <summary>The great-value package of a purchase icon.</summary>
    public int m_packageId;

    // The first closed lock, or else the last one checked.
    private RuntimeLockInfo? m_lockInfo;

    public enum ELockerUIType
    {
        /// <summary>An overlay, shown while locked.</summary>
        LockerUI = 0,

        /// <summary>Shown while unlocked.</summary>
        Object = 1,

        /// <summary>Shown while unlocked and its package is not bought.</summary>
        PaymentIcon = 2,
    }

    public bool IsLocked =>
        (m_lockInfo ??= LockId == NoLock ? null : LockSystem.Instance.GetLockInfo(LockId)) is { isLocked: true };

    public void RefreshView()
    {
        bool open = CheckUnlockStateById(LockId) && CheckUnlockStateById(LockId2);
        switch (lockerUIType)
        {
            case ELockerUIType.LockerUI:
                SetActive(!open);
                OriginText?.Color = open ? Color.White : Color.Grey;
                RefreshHint();
                break;
            case ELockerUIType.Object:
                SetActive(open);
                break;
            case ELockerUIType.PaymentIcon:
                SetActive(open && !GameData.Player.shopData.data.GreatValuePackageHasBuy.Contains(m_packageId));
                break;
        }
    }

    /// <summary>Whether a lock is open. An unknown one is, so that a wrong id never shuts a feature.</summary>
    public bool CheckUnlockStateById(int lockId)
    {
        if (lockId == NoLock)
            return true;
        if (LockSystem.Instance.GetLockInfo(lockId) is not { } info)
        {
            ReportUnknown(lockId);
            return true;
        }
        m_lockInfo = info;
        return !info.isLocked;
    }

    public void OnClickLocker()
    {
        if (LockId == NoLock)
            return;
        if (m_lockInfo is null)
            ReportUnknown(LockId);
        else if (m_lockInfo is { isLocked: true, tableCfg.PromptType: PromptLabelAndToast or PromptToast })
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(m_lockInfo.tableCfg.TextId));
    }

    public void SetActive(bool active) => Object.SetActive(active);

    protected override void OnAwake()
    {
        GameEvents.LockState_Changed.Listen(m_listeners, OnLockStateChanged);
        if (lockerUIType == ELockerUIType.PaymentIcon)
            GameEvents.GreatValuePackageBuy.Listen(m_listeners, OnPackageBought);
    }

    protected override void OnEnable() => RefreshView();

    protected override void OnDestroy()
    {
        m_listeners.RemoveAll();
    }

    private static void ReportUnknown(int lockId) => Log.Error($"异常 LockUI的ID配置错误 ID:{lockId}");

    private void OnLockStateChanged(int lockId)
    {
        if (lockId > 0 && (lockId == LockId || lockId == LockId2))
            RefreshView();
    }

    private void OnPackageBought(int packageId)
    {
        if (packageId == m_packageId)
            RefreshView();
    }

    private void RefreshHint()
    {
        switch (m_lockInfo?.tableCfg.PromptType)
        {
            case null:
                LockerText?.Object.SetActive(false);
                break;
            case PromptLabelAndToast:
                LockerText?.Object.SetActive(true);
                break;
            case PromptOnOverlay when LockerText is null:
                Log.Error($"锁定图标缺少UI Text组件 GameObject:{Name}");
                break;
            case PromptOnOverlay:
                LockerText.Object.SetActive(true);
                LockerText.Text = GameDataModuleUtil.TranslateText(m_lockInfo.tableCfg.TextId);
                break;
        }
    }
}

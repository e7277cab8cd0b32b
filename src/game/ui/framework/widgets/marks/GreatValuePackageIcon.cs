/*
 * Decides from the package's config row, the player's purchases and the best level reached whether
 * its object is active. OnAwake subscribes to level starts, purchases and lock changes, and each
 * of them repeats the whole check. The listeners last until OnDestroy, so a hidden icon can show
 * itself again.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Marks;

/// <summary>Shows its object while a great-value package is on offer and has not been bought.</summary>
public sealed class GreatValuePackageIcon : Component
{
    private readonly Listeners m_listeners = new();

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
        GameEvents.MainLevel_LevelStart.Listen(m_listeners, RefreshView);
        GameEvents.GreatValuePackageBuy.Listen(m_listeners, OnChange);
        GameEvents.LockState_Changed.Listen(m_listeners, OnChange);
        RefreshView();
    }

    protected override void OnDestroy()
    {
        m_listeners.RemoveAll();
    }

    /// <summary>
    /// The events carry different kinds of id, so the argument is ignored and the state is worked
    /// out afresh.
    /// </summary>
    private void OnChange(int packageOrLockId) => RefreshView();

    private bool IsOffered()
    {
        if (GameData.Tables.TBGiftPackConfig.GetById(id) is not { } row
            || GameData.Player.shopData.data.GreatValuePackageHasBuy.Contains(id))
            return false;
        // gmLocker skips the timing but not the checks above. With timing 1 and Value 30, the icon
        // appears once BestLevelId is 30.
        return LockSystem.Instance.gmLocker || row.PopupTiming switch
        {
            AlwaysOffered => true,
            OfferedFromLevel => GameData.Player.levelData.data.BestLevelId >= row.Value,
            _ => false,
        };
    }
}

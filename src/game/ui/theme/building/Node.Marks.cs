namespace Tidemarch.Game.UI.Theme.Building;

using static Tidemarch.Game.UI.Theme.Theme;

// Badges and feature locks. Those that bind by themselves start active, as they must, and then hide.
public sealed partial class Node
{
    /// <summary>Adds a red dot that follows a node of the red-point tree.</summary>
    public Node Badged(EnumRedPointKey root, EnumRedPointKey node, int child = RedPoint.NoChildKey) =>
        Add(RedDot().With(new RedPointTree { rootKey = root, nodeKey = node, childKey = child }));

    /// <summary>Adds a red dot that follows a root of the red-point tree.</summary>
    public Node Badged(EnumRedPointKey root) => Badged(root, root);

    /// <summary>Adds a red dot that stays hidden until code binds it: see <see cref="RedPointTree.Rebind"/>.</summary>
    public Node Badged(out RedPointTree badge) => Add(RedDot().Hidden().With(badge = new RedPointTree { autoBind = false }));

    /// <summary>Covers the node with a padlock while a feature is locked. A click on it tells how to unlock it.</summary>
    public Node Locked(int lockId, int lockId2 = 0) => Locked(out _, lockId, lockId2);

    /// <inheritdoc cref="Locked(int, int)"/>
    public Node Locked(out LockerUI locker, int lockId, int lockId2 = 0, string cover = Art.Shade)
    {
        locker = new LockerUI { LockId = lockId, LockId2 = lockId2 };
        return Add(
            Column(
                    Picture(Art.Lock, 56),
                    Small(TextId.WidgetLocked).Named("LockerText").Wrapped().Hidden().As(out locker.LockerText))
                .Named("Locker").On(cover).Fill().Pad(Hairline).Gap(0).Centered()
                .OnQuietClick(locker.OnClickLocker).As(out locker.LockerObj).With(locker));
    }

    /// <summary>Hides the node itself while a feature is locked.</summary>
    public Node ShownWhenUnlocked(int lockId, int lockId2 = 0) =>
        With(new LockerUI { lockerUIType = LockerUI.ELockerUIType.Object, LockId = lockId, LockId2 = lockId2 });

    /// <summary>Shows the node only while a feature is unlocked and a great-value package is not bought.</summary>
    public Node ShownUntilBought(int packageId, int lockId) =>
        With(new LockerUI { lockerUIType = LockerUI.ELockerUIType.PaymentIcon, LockId = lockId, m_packageId = packageId });

    /// <summary>Makes the node the entry of a great-value package, shown while that is on offer.</summary>
    public Node ShownWhileOffered(int packageId) => With(new GreatValuePackageIcon { id = packageId }).With(new IconAnimation());
}

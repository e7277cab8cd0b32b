namespace Tidemarch.Playtest.Bot;

// The red dots beside the fight: the pass, whose levels glow when reached, and the pages that mark their free rewards
// with a dot on each tab and button, which the player follows until none is left.
internal sealed partial class SensiblePlayer
{
    private const string Pass = "UI_Pass";
    private const string CardClaim = "UI_SpecialOffer_PrivilegeCard/ClaimBtn";
    private const double SecondsBeforeADotIsFollowedAgain = 600;

    /// <summary>When each marked page whose dot stayed after a visit is opened again.</summary>
    private readonly Dictionary<string, double> m_nextVisits = [];

    /// <summary>
    /// The home screen's entries whose pages mark with dots only what is free to claim, and the dots followed there.
    /// The shop's dots are those of its free gift alone: the summons have their own errand, which watches their videos.
    /// </summary>
    private static readonly (string Entry, int Lock, EnumRedPointKey Root, EnumRedPointKey Node, EnumRedPointKey[] Only)[]
        s_dottedPages =
    [
        ("SpecialOfferBtn", LockId.SpecialOffers, EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.None, []),
        ("LevelBtn", LockId.SpecialOffers, EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Button, []),
        ("ShopTab", LockId.Shop, EnumRedPointKey.Shop, EnumRedPointKey.Gitf, [EnumRedPointKey.Gitf, EnumRedPointKey.Gitf_Free]),
    ];

    /// <summary>Claims the pass's finished tasks, which give its points, and then the free reward of each level reached.</summary>
    internal void ClaimPass()
    {
        if (LockSystem.IsLocked(LockId.Pass) || !DotShows(EnumRedPointKey.Pass) || !TryTap("PassBtn"))
            return;
        if (DotShows(EnumRedPointKey.Pass, EnumRedPointKey.Pass_Task) && TryTap($"{Pass}/TaskTab"))
            ClaimRowsHere();
        TryTap($"{Pass}/RewardTab");
        for (int i = 0; i < MostClaimsOnAPage && GlowingLevel() is { } level && Reveal(level); i++)
        {
            diary.Note($"{Played:0} s: claim a level of the pass");
            Session.Tap(level);
            Session.Wait(0.5);
            WayOutOf("DisplayUI");
        }
        if (PassSystem.Instance.OtherBoxReward().available && Controls.Find($"{Pass}/ExtraBoxBtn").FirstOrDefault() is { } box
            && Reveal(box))
        {
            Session.Tap(box);
            Session.Wait(0.5);
            ClosePopUps();
        }
        WayHome.Go();
    }

    /// <summary>A free reward of the pass that glows: reached and not yet claimed.</summary>
    private static SceneObject? GlowingLevel() => Controls.Find($"{Pass}/PassPart/FreeBtn").FirstOrDefault(button =>
        button.GetAllInChildren<Image>(includeInactive: true).Any(image => image.Name == "Shine" && image.Object.IsActive));

    /// <summary>Opens each marked page and taps what shows a dot, tab or button, until no dot is left that a tap clears.</summary>
    internal void FollowDots()
    {
        foreach (var (entry, lockId, root, node, only) in s_dottedPages)
        {
            if (LockSystem.IsLocked(lockId) || !DotShows(root, node) || Time.UnscaledNow < m_nextVisits.GetValueOrDefault(entry)
                || !TryTap(entry))
            {
                continue;
            }
            var tapped = new HashSet<SceneObject>();
            for (int i = 0; i < MostTapsOnAPage && DottedControl(tapped, only) is { } control; i++)
            {
                tapped.Add(control);
                diary.Note($"{Played:0} s: follow the dot on {control.Path}");
                TapAndTakeWhatItGives(control);
                // A card's tab carries the dot of its daily reward, and the button that claims it has none.
                if (TryTap(CardClaim))
                    WayOutOf("DisplayUI");
            }
            WayHome.Go();
            // A tab keeps its dot while anything on it waits, a card not bought for one: such a dot is looked at again later.
            if (DotShows(root, node))
                m_nextVisits[entry] = Time.UnscaledNow + SecondsBeforeADotIsFollowedAgain;
        }
    }

    /// <summary>
    /// A control that shows a red dot and can be tapped, of those not tapped yet on this visit: the innermost first, so
    /// that what a tab shows is claimed before the next tab takes its place.
    /// </summary>
    private static SceneObject? DottedControl(HashSet<SceneObject> tapped, EnumRedPointKey[] only) => ShownDots()
        .Where(dot => only.Length == 0 || only.Contains(dot.nodeKey))
        .Select(dot => (dot.Object.Transform.Parent?.Object.GetInParents<IPointerClickHandler>() as Component)?.Object)
        .OfType<SceneObject>()
        .Where(control => !tapped.Contains(control) && Controls.ReachablePoint(control) is not null)
        .OrderByDescending(control => control.Path.Count(c => c == '/'))
        .FirstOrDefault();

    private static IEnumerable<RedPointTree> ShownDots() => Scene.FindAll<RedPointTree>().Where(dot => dot.Object.IsActive);

    /// <summary>
    /// The controls of the home screen that still show a dot, by name, each with the innermost lit dots that light it,
    /// for the day's end.
    /// </summary>
    private static string DotsLeftAtHome() => string.Join(", ", ShownDots()
        .Select(dot => (Dot: dot, Control: (dot.Object.Transform.Parent?.Object.GetInParents<IPointerClickHandler>() as Component)?.Object))
        .Where(shown => shown.Control is not null && Controls.ReachablePoint(shown.Control) is not null)
        .GroupBy(shown => shown.Control!.Name)
        .OrderBy(control => control.Key, StringComparer.Ordinal)
        .Select(control => $"{control.Key} ({string.Join(" ", control.SelectMany(shown => LitLeaves(shown.Dot)).Distinct().Order(StringComparer.Ordinal))})"));

    /// <summary>The lit dots below a shown one that have no lit dot below them, by key.</summary>
    private static IEnumerable<string> LitLeaves(RedPointTree dot)
    {
        var root = RedPointMgrSystem.Instance.GetRoot(dot.rootKey);
        var node = root is null ? null : dot.nodeKey == root.NodeKey ? root : root.GetChild(dot.nodeKey, dot.childKey);
        return node is null ? [] : Leaves(node);

        static IEnumerable<string> Leaves(RedPoint point)
        {
            var lit = point.children.Where(child => child.state == ERedPointState.Show).ToList();
            return lit.Count == 0
                ? [point.ChildKey == RedPoint.NoChildKey ? $"{point.NodeKey}" : $"{point.NodeKey}:{point.ChildKey}"]
                : lit.SelectMany(Leaves);
        }
    }
}

namespace Tidemarch.Game.UI.Main.Guides;

// Finding the running step's target, and pointing at it.
public sealed partial class UI_NewbieGuide
{
    // The value of BlockType and BlackScreen that switches them on.
    private const int On = 1;

    private Mask mask = null!;
    private GuideHint imgGuide1 = null!;
    private GuideHint imgGuide2 = null!;
    private GuideOnClick? click;

    /// <summary>Where the finger of the hand shown is, if one is shown.</summary>
    public Vector2? Fingertip => imgGuide1.Object.ActiveSelf ? imgGuide1.Fingertip
        : imgGuide2.Object.ActiveSelf ? imgGuide2.Fingertip : null;

    /// <summary>What the running step points at, once it is on the screen.</summary>
    public SceneObject? target { get; private set; }

    public void OnFrame()
    {
        if (SleepModeSystem.isSleepModeOn || config is null)
            return;

        if (target is null)
        {
            FindTarget(config);
        }
        else if (!target.IsActive)
        {
            target = null;
            RevertPos();
        }
        else if (GuideCover.IsCovered(target))
        {
            // The hand comes back with the target; until then presses belong to whatever lies over it.
            RevertPos();
        }
        else
        {
            SetMaskPosition(config, target.Rect);
            if (Pointer.PressedThisFrame)
                OnPress(config, target.Rect.ContainsScreenPoint(Pointer.Position));
        }
    }

    private static bool AdvancesOnPress(NodeTypeConfig step) => step.Id is GuideIds.FirstPress or GuideIds.SecondPress;

    // The waits, and the tabs that are open already. The wearing of a jewel that is worn already is not skipped: its
    // button is grey and wears nothing, but a tap on it still reaches the hook, so the step goes on.
    private static bool IsSkipped(NodeTypeConfig step) => step.Id switch
    {
        GuideIds.FirstWait or GuideIds.SecondWait => true,
        GuideIds.ShopTab => UIModule.Instance.IsShown(EUIPageType.Main_Shop_SubTab),
        GuideIds.DungeonTab => UIModule.Instance.IsShown(EUIPageType.Main_Level_SubTab),
        _ => false,
    };

    /// <summary>For a step that points at the best item owned: that item and the id of the first of its kind.</summary>
    private static (int Id, int FirstId)? BestOf(NodeTypeConfig step)
    {
        var player = GameData.Player;
        return step.Id switch
        {
            GuideIds.BestRing => Best(player.equipmentData.data.RingPackage, ItemId.FirstRing),
            GuideIds.BestNecklace => Best(player.equipmentData.data.NeckPackage, ItemId.FirstNecklace),
            GuideIds.BestSkill => Best(player.skillData.data.SkillPackage, ItemId.FirstSkill),
            GuideIds.BestMate => Best(player.mateData.data.MatePackage, ItemId.FirstMate),
            _ => null,
        };

        static (int, int)? Best(List<ItemData> package, int firstId) =>
            package.Count == 0 ? null : (package.Max(item => item.Id), firstId);
    }

    /// <summary>Null while the step wants the best of something that the player has none of.</summary>
    private static string? PathOf(NodeTypeConfig step) => step.Id switch
    {
        GuideIds.BestRing or GuideIds.BestNecklace or GuideIds.BestSkill or GuideIds.BestMate =>
            BestOf(step) is var (id, firstId) ? string.Format(step.Path, id - firstId) : null,
        _ => step.Path,
    };

    private void FindTarget(NodeTypeConfig step)
    {
        if (PathOf(step) is not { } path || Scene.Find(path) is not { } found)
            return;
        if (IsSkipped(step))
        {
            SAUtils.EX_GuideReport(step.Id, GuideIds.Skipped);
            Advance(endsEarly: false);
            return;
        }

        target = found;
        if (!AdvancesOnPress(step))
        {
            // The best item may have changed while its page was shut; a step never leaves two hooks.
            if (click?.Object != found)
                click?.Death();
            click = GuideOnClick.Attach(found, ClickBtn);
        }
        imgGuide1.Say(TextId.GuideAdvice(step.Id));
        imgGuide2.Say(TextId.GuideAdvice(step.Id));
        SetScrollView(step, found);
    }

    private static void SetScrollView(NodeTypeConfig step, SceneObject found)
    {
        if (step.ScrollTo >= 0 && found.GetInParents<ScrollView>() is { } view)
            view.VerticalPosition = step.ScrollTo;
    }

    private void SetMaskPosition(NodeTypeConfig step, UiRect shown)
    {
        var area = shown.ScreenRect;
        mask.Object.SetActive(step.BlackScreen == On);
        mask.SetPos(area);
        if (area.Center.Y >= Screen.Height / 2f)
        {
            imgGuide1.Park();
            imgGuide2.ShowBeside(shown, area.Center with { Y = area.Y }, this);
        }
        else
        {
            imgGuide1.ShowBeside(shown, area.Center with { Y = area.YMax }, this);
            imgGuide2.Park();
        }
    }

    private void OnPress(NodeTypeConfig step, bool isOnTarget)
    {
        if (isOnTarget && AdvancesOnPress(step))
        {
            ClickBtn();
        }
        else if (!isOnTarget && step.BlockType == On && Pointer.IsOverUi)
        {
            SAUtils.EX_GuideReport(step.Id, GuideIds.Ended);
            OnNewbieGuideFinish();
        }
    }

    private void RevertPos()
    {
        mask.Object.SetActive(false);
        imgGuide1.Park();
        imgGuide2.Park();
    }

    private void RevertObj()
    {
        click?.Death();
        (click, target, config) = (null, null, null);
    }
}

namespace Tidemarch.Game.UI.Main.Guides;

using Tidemarch.Game.UI.Theme;

/// <summary>
/// A hint that points at a button once the player has pressed nothing for a while. It has no words, which
/// would hide the battle for as long as nobody is there.
/// </summary>
public abstract class IdleHintPage(int reportId) : UIPageBase
{
    /// <summary>How long the player must have been idle.</summary>
    protected const float Patience = 5;

    /// <summary>The wait is over, and the hint looks for its button.</summary>
    protected bool canFindTarget;

    /// <summary>The button, while the hint shows.</summary>
    protected SceneObject? target;

    private GuideHint imgGuide = null!;

    protected bool canGuide => target is not null;

    public override Node Layout() => Theme.Overlay(GuideHint.Below(out imgGuide));

    protected override void OnShow() => imgGuide.Hide();

    protected void BeginShowing(SceneObject button)
    {
        target = button;
        SAUtils.EX_GuideReport(reportId, GuideIds.Started);
    }

    protected void SetPos()
    {
        // Under a dialog the hand goes, and comes back with its button.
        if (GuideCover.IsCovered(target!))
        {
            imgGuide.Hide();
            return;
        }
        var area = target!.Rect.ScreenRect;
        imgGuide.ShowAt(area.Center with { Y = area.Y });
    }

    protected void StopShowing()
    {
        imgGuide.Hide();
        if (canGuide)
            SAUtils.EX_GuideReport(reportId, GuideIds.Ended);
        (target, canFindTarget) = (null, false);
    }
}

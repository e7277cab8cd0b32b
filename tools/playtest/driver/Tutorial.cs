namespace Tidemarch.Playtest.Driver;

/// <summary>Follows the tutorial's hand, inside the game.</summary>
public static class Tutorial
{
    // Lets a dialog finish popping in, so that its controls stand still.
    private const double ReadingSeconds = 0.3;
    private const double Patience = 5;

    public static UI_NewbieGuide? Page => UIModule.Instance.FindOpenedPage(EUIPageType.UI_NewbieGuide) as UI_NewbieGuide;

    /// <summary>Waits until the running step has found its target, and gives that.</summary>
    public static SceneObject AwaitTarget() =>
        AwaitTargetOrEnd() ?? throw new InvalidOperationException("The sequence ended without a step to tap.");

    /// <summary>Taps whatever is pointed at until no sequence runs, and gives the ids of the steps.</summary>
    public static List<int> Follow(int mostSteps = 30)
    {
        List<int> tapped = [];
        while (tapped.Count < mostSteps && AwaitTargetOrEnd() is { } target)
        {
            tapped.Add(Page!.Step!.Id);
            // Where the finger is, as a player would; the target itself while the hand is hidden. A pop-up that opened over
            // the target takes the tap there, as it would a player's, and the next round taps the target again.
            if (Page.Fingertip is { } finger)
                Session.Tap(Controls.Flip(finger));
            else
                Session.Tap(Controls.ReachablePoint(target) ?? Controls.Flip(target.Transform.Position2D));
        }
        return tapped;
    }

    // Steps whose aim is met pass by themselves, and may end the sequence.
    private static SceneObject? AwaitTargetOrEnd()
    {
        for (double end = Time.UnscaledNow + Patience; !UI_NewbieGuide.isNewbieGuideStandby; Session.Step())
        {
            if (Page!.target is not null)
            {
                Session.Wait(ReadingSeconds);
                return Page.target;
            }
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"Tutorial step {Page.Step?.Id} cannot find '{Page.Step?.Path}'.");
        }
        return null;
    }
}

namespace Tidemarch.Playtest;

/// <summary>Follows the tutorial's hand, inside the game.</summary>
public static class Tutorial
{
    // Lets a dialog finish popping in, so that its controls stand still.
    private const double ReadingSeconds = 0.3;
    private const double Patience = 5;

    public static UI_NewbieGuide? Page => UIModule.Instance.FindOpenedPage(EUIPageType.UI_NewbieGuide) as UI_NewbieGuide;

    /// <summary>Waits until the running step has found its target, and gives that.</summary>
    public static SceneObject AwaitTarget()
    {
        for (double end = Time.UnscaledNow + Patience; Page!.target is null; Session.Step())
        {
            if (Time.UnscaledNow > end)
                throw new TimeoutException($"Tutorial step {Page.Step?.Id} cannot find '{Page.Step?.Path}'.");
        }
        Session.Wait(ReadingSeconds);
        return Page.target!;
    }

    /// <summary>Taps whatever is pointed at until no sequence runs, and gives the ids of the steps.</summary>
    public static List<int> Follow(int mostSteps = 30)
    {
        List<int> tapped = [];
        while (!UI_NewbieGuide.isNewbieGuideStandby && tapped.Count < mostSteps)
        {
            var target = AwaitTarget();
            tapped.Add(Page!.Step!.Id);
            Session.Tap(target);
        }
        return tapped;
    }
}

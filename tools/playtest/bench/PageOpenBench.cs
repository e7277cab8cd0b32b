namespace Tidemarch.Playtest.Bench;

using Tidemarch.Playtest.Gallery;

/// <summary>Opens the pages one after the other in one game, as the gallery does, and times their frames. Runs inside the game.</summary>
public static class PageOpenBench
{
    private const int FramesBefore = 10;

    // Those that open only as the game starts, behind the loading screen, and those that the game never opens: the page
    // manager's empty page for trying it, and the cover of drifting bubbles, which has no way out.
    private static readonly EUIPageType[] s_notOpenedFromHome =
    [
        EUIPageType.MainMenu, EUIPageType.Loading_Launch, EUIPageType.UI_EnterAnim, EUIPageType.Test,
        EUIPageType.UI_AnimationFlow,
    ];

    /// <summary>The gallery's first picture of each page that opens during play.</summary>
    public static string[] Names() =>
    [
        .. Gallery.Exhibits().Where(exhibit => !s_notOpenedFromHome.Contains(exhibit.Page))
            .DistinctBy(exhibit => exhibit.Page).Select(exhibit => exhibit.Name),
    ];

    /// <summary>
    /// Opens a page from the home screen and gives the longest frame until the gallery would take its picture, in the
    /// parts that <see cref="FrameMeter.Longest"/> tells.
    /// </summary>
    public static double[] LongestFrame(string name)
    {
        var exhibit = Gallery.Exhibits().First(candidate => candidate.Name == name);
        using var meter = new FrameMeter();
        Session.Meter = meter;
        try
        {
            // The home screen is drawn first, as it always has been in the window by then.
            Session.Step(FramesBefore);
            meter.Forget();
            exhibit.Open();
            Session.Wait(exhibit.Seconds);
        }
        finally
        {
            Session.Meter = null;
        }
        return meter.Longest;
    }
}

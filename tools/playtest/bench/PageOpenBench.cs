namespace Tidemarch.Playtest;

/// <summary>Opens the pages one after the other in one game, as the gallery does, and times their frames. Runs inside the game.</summary>
public static class PageOpenBench
{
    /// <summary>The gallery's first picture of each page, other than the home screen, which opens behind the loading screen.</summary>
    public static string[] Names() =>
    [
        .. Gallery.Exhibits().Where(exhibit => exhibit.Page != EUIPageType.MainMenu)
            .DistinctBy(exhibit => exhibit.Page).Select(exhibit => exhibit.Name),
    ];

    /// <summary>Goes home, opens a page and gives the longest frame until the gallery would take its picture.</summary>
    public static double LongestFrame(string name)
    {
        var exhibit = Gallery.Exhibits().First(candidate => candidate.Name == name);
        WayHome.Go();
        using var meter = new FrameMeter();
        Session.Meter = meter;
        try
        {
            exhibit.Open();
            Session.Wait(exhibit.Seconds);
        }
        finally
        {
            Session.Meter = null;
        }
        return meter.LongestMilliseconds;
    }
}

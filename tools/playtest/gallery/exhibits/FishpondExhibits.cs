/*
 * Lists the pictures of the fish pond and of the pages reached from it. FromPond can change the
 * pond's data, opens the pond page and taps one of its buttons, while Tamed opens the detail page
 * directly with a rolled fish. Both put the pond page below whatever follows.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class FishpondExhibits : IExhibits
{
    private const int Lionfish = 203;
    private const int GhostSquid = 301;

    public IEnumerable<Exhibit> List() =>
    [
        Exhibit.Plain(EUIPageType.UI_Fish),
        FromPond(EUIPageType.UI_Fish, "TameBtn", "cast") with { Seconds = 1.05 },
        FromPond(EUIPageType.UI_Fish, null, "empty", pond => pond.catchFishPool.Clear()),
        Tamed(GhostSquid, EQuality.D, ""),
        Tamed(Lionfish, EQuality.S, "first"),
        FromPond(EUIPageType.UI_Fish_Tame, "AutoBtn", "", pond => pond.autoCatch[0] = pond.autoCatch[1] = false),
        FromPond(EUIPageType.UI_Fish_UpLevel, "LevelBtn"),
        FromPond(EUIPageType.UI_Fish_UpLevel, "LevelBtn", "top",
            pond => pond.fishpondLevel = GameData.Tables.TBFishPondProbabilityConfig.DataList.Count),
        FromPond(EUIPageType.UI_Fish_Show, "Slot0"),
        FromPond(EUIPageType.UI_Fish_Info, "HelpBtn"),
    ];

    /// <summary>
    /// The page argument is the one checked afterwards, not the one opened here: the button has to
    /// lead to it. Without a button the pond itself is the picture.
    /// </summary>
    private static Exhibit FromPond(EUIPageType page, string? button, string variant = "", Action<FishData>? edit = null) =>
        new(page, () =>
        {
            // Edits come before the opening, so that the page is built from the changed data.
            edit?.Invoke(FishSystem.Data);
            Exhibit.Plain(EUIPageType.UI_Fish).Open();
            if (button is not null)
                Session.Tap($"UI_Fish/{button}");
        }, variant);

    /// <summary>
    /// The fish is rolled inside the lambda, once a game is running, and its id and quality are
    /// fixed by the caller.
    /// </summary>
    private static Exhibit Tamed(int fishId, EQuality quality, string variant) => new(EUIPageType.UI_Fish_Detail, () =>
    {
        Exhibit.Plain(EUIPageType.UI_Fish).Open();
        UIModule.Instance.OpenPage(EUIPageType.UI_Fish_Detail, PondRules.Roll(fishId, (int)quality), true).Forget();
    }, variant);
}

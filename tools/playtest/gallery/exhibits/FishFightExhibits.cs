namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class FishFightExhibits : IExhibits
{
    private const double SecondsPlayed = 14;

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.UI_FishFightBattleMain, PlayAWhile) { Seconds = 0 },

        // What a new player sees before touching the screen: where to put the thumb.
        new(EUIPageType.UI_FishFightBattleMain, () => FishPilot.Enter(stage: 1), "start"),
        new(EUIPageType.UI_FishFight_Pause_Tip, () =>
        {
            PlayAWhile();
            FishPilot.LetGo();
            Session.Tap("PauseBtn");
        }),
    ];

    private static void PlayAWhile()
    {
        FishPilot.Enter(stage: 1);
        FishPilot.Play(SecondsPlayed);
    }
}

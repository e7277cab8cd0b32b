namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class GuideExhibits : IExhibits
{
    private const double IdleSeconds = 6;

    // The sequence that ends at the last dungeon card.
    private const int FishFightSequence = 20;

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.UI_NewbieGuide, () => Walk(GuideIds.SkillSequence, steps: 0)),
        new(EUIPageType.UI_NewbieGuide, () => Walk(GuideIds.JewelrySequence, steps: 1), "below"),
        new(EUIPageType.UI_NewbieGuide, () =>
        {
            // A worse ring worn, so that the lesson goes on to the best one's cell.
            var rings = GameData.Player.equipmentData.data;
            rings.CurrentRingId = rings.RingPackage.Min(ring => ring.Id);
            Walk(GuideIds.JewelrySequence, steps: 2);
        }, "ring"),
        new(EUIPageType.UI_NewbieGuide, () =>
            Walk(GameData.Tables.TBNewbieTypeConfig.DataList.First(row => row.NodeOrder[0] == GuideIds.FirstPress).Id, steps: 0),
            "upgrade"),

        // The last dungeon card: its advice must leave the card above it free.
        new(EUIPageType.UI_NewbieGuide, () => Walk(FishFightSequence, steps: 1), "last-card"),
        new(EUIPageType.UI_BossGuide, () =>
        {
            GameEvents.MainLevel_CyclicBattle.BroadCast();
            Exhibit.Plain(EUIPageType.UI_BossGuide).Open();
            Session.WaitUntil(() => Controls.IsShown("UI_BossGuide/Hand"), IdleSeconds);
        }) { Seconds = 0.3 },
        new(EUIPageType.UI_StrengthenGuide, () =>
        {
            // Past the first levels the page closes itself.
            GameData.Player.levelData.data.CurrentLevelId = GameData.Tables.TBMainLevelConfig.DataList[0].Id;
            Exhibit.Plain(EUIPageType.UI_StrengthenGuide).Open();
        }),
    ];

    private static void Walk(int sequence, int steps)
    {
        Tutorial.Page!.OnTaskAndReward(GameData.Tables.TBNewbieTypeConfig[sequence].Value);
        Tutorial.Follow(steps);
    }
}

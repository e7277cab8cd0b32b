namespace Tidemarch.Playtest.Bot;

// The sea bed: digs the mine with whatever tools there are, and keeps a study running.
internal sealed partial class SensiblePlayer
{
    private const int MostHitsAVisit = 80;
    private const double SecondsBetweenHits = 0.2;

    private static readonly string[] s_toolVideos = ["PickAd", "DrillAd", "BombAd"];

    private static readonly (string Button, ECurrencyNameId Tool)[] s_tools =
        [("DrillBtn", ECurrencyNameId.Drill), ("BombBtn", ECurrencyNameId.Bomb)];

    private static TileClickHandler Pit => SeaBedSystem.Instance.Handler!;

    private void VisitSeaBed()
    {
        if (LockSystem.IsLocked(LockId.SeaBed))
            return;
        TapAndSettle("SeaBedTab");
        if (TryTap("Main_SeaBed_SubTab/MineBtn") && Within(5, () => SeaBedSystem.Instance.Handler is { isOpen: true }))
            Dig();
        WayHome.Go();
        TapAndSettle("SeaBedTab");
        if (TryTap("Main_SeaBed_SubTab/ResearchBtn"))
            Study();
        WayHome.Go();
    }

    /// <summary>Digs downwards, the deepest reachable block first, since the treasure lies below.</summary>
    private void Dig()
    {
        foreach (string video in s_toolVideos)
        {
            if (TryTap(video, 0))
                WatchVideo();
        }
        for (int hit = 0; hit < MostHitsAVisit && CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Pickaxe) > 0; hit++)
        {
            if (MineGrid.Cells.Where(Pit.CanDig).OrderBy(cell => cell.Y).Cast<Vector2Int?>().FirstOrDefault() is not { } block)
                break;
            Session.Tap(Controls.Flip(Pit.GetSceenPoint(block)));
            Session.Wait(SecondsBetweenHits);
        }
        foreach (var (button, tool) in s_tools)
        {
            // A tool is dropped on water, which every dug cell has become.
            if (CurrencyUtil.GetCurrencyNumber(tool) > 0 && Controls.CanTap(button)
                && MineGrid.Cells.Where(cell => !Pit.baseLayer.HasTile(cell)).OrderBy(cell => cell.Y).Cast<Vector2Int?>()
                    .FirstOrDefault() is { } water)
            {
                diary.Note($"{Played:0} s: drop the {tool}");
                Session.Drag(Controls.PointOn(button), Controls.Flip(Pit.GetSceenPoint(water)), DragSeconds);
                Session.Wait(3);
            }
        }
    }

    /// <summary>Starts the first study that the stones pay for, and hurries the running one with a video.</summary>
    private void Study()
    {
        var seaBed = SeaBedSystem.Instance;
        var stones = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.ResearchStone);
        if (seaBed.researchingNodeId == 0
            && seaBed.nodeDic.Values.Where(node => node.isUnlock && !node.IsComplete && node.NextCost <= stones)
                .MinBy(node => node.Id) is { } next
            && TryTap($"Node{next.Id}"))
        {
            TryTap("Detail/ResearchBtn");
        }
        if (seaBed.researchingNodeId != 0 && TryTap("SpeedUpBtn", 0))
            WatchVideo();
    }
}

/*
 * Pays for a pickaxe, drill or bomb and carries out its effect on the board. A pickaxe hit is done
 * at once inside Dig, while a drag that ends on a diggable cell starts Drill or Explode through
 * StartToolRoutine. Those two clear their cells with Blast, wait, and move the board up. A started
 * routine also stands in m_toolRoutines until it ends, so that FinishToolRoutines can complete it
 * when the board closes or the app quits.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using System.Collections;
using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

// The pickaxe, the drill and the bomb.
public sealed partial class TileClickHandler
{
    private static readonly Wait s_drillStep = Wait.Seconds(0.06f);

    /// <summary>
    /// Once StopAllRoutines has run, this list is the only way left to reach unfinished work.
    /// </summary>
    private readonly List<IEnumerator> m_toolRoutines = [];

    public bool CanDig(Vector2Int cell) => Board.CanDig(cell, currentTool);

    /// <summary>One hit with a pickaxe.</summary>
    public void Dig(Vector2Int cell)
    {
        if (!TrySpend(ECurrencyNameId.Pickaxe, TextId.PickaxesShort))
            return;
        PlayPickSwing(cell);
        // A true result repaints the cell as cracked; only a false one collects its contents and
        // can move the board, by one row.
        if (Board.Hit(cell))
        {
            Paint(cell);
            SpawnParticles(CrackParticles, cell);
        }
        else
        {
            GetResInTile(cell);
            if (IsLastRow(cell))
                ShiftMapDownAndGenerateNewRow(1);
        }
        SavedMap();
        Announce(Tool.None, EEX_MiningWay.Dig);
        SoundModule.Instance.PlayOneShot(SoundId.Mine);
    }

    /// <summary>Drops the dragged tool on the cell under the pointer.</summary>
    public void OnDragEnd()
    {
        // Old marks go first, because the darkening skips cells that already carry one.
        ClearOverlay();
        SetBlackTilesForNonOuterTiles();
        var cell = MouseCoordinate = CellAt(Pointer.Position);
        if (!Contains(cell))
            return;
        // Asked before the tool is spent, so a drop on a wrong cell costs nothing.
        if (!CanDig(cell))
            UIModule.Instance.ShowBubbleTips(Board.HasBlock(cell) ? TextId.MineCannotDig : TextId.MineCellIsEmpty);
        else if (currentTool == Tool.Drill)
            UseDrill(cell);
        else if (currentTool == Tool.Bomb)
            UseBomb(cell);
    }

    public void UseDrill(Vector2Int cell)
    {
        if (!TrySpend(ECurrencyNameId.Drill, TextId.DrillsShort))
            return;
        StartToolRoutine(Drill(cell.X));
        Announce(Tool.Drill, EEX_MiningWay.Drill);
    }

    public void UseBomb(Vector2Int cell)
    {
        if (!TrySpend(ECurrencyNameId.Bomb, TextId.BombsShort))
            return;
        StartToolRoutine(Explode(cell));
        Announce(Tool.Bomb, EEX_MiningWay.Bomb);
    }

    private static bool TrySpend(ECurrencyNameId tool, int refusalId)
    {
        if (CurrencyUtil.GetCurrencyNumber(tool) <= 0)
        {
            UIModule.Instance.ShowBubbleTips(refusalId);
            return false;
        }
        CurrencyUtil.ModifyCurrencyNumber(tool, -1);
        return true;
    }

    private static void Announce(Tool tool, EEX_MiningWay way)
    {
        SAUtils.EX_MiningReport(Mine.mineDepth, way);
        GameEvents.Mining.BroadCast(tool);
    }

    private IEnumerator Drill(int column)
    {
        PlayDrillAnimation(new Vector2Int(column, mapHeight), new Vector2Int(column, 0));
        foreach (var cell in DrillPath(column))
        {
            Blast(cell);
            // The last row gets no short pause, as the longer wait below follows it.
            if (!IsLastRow(cell))
                yield return s_drillStep;
        }
        yield return Wait.Seconds(BombTime);
        ShiftMapDownAndGenerateNewRow(MineBoard.RowsPerTool);
    }

    private IEnumerator Explode(Vector2Int center)
    {
        foreach (var cell in BombArea(center))
            Blast(cell);
        // Unlike the drill, a bomb moves the board only if its area touches the last row.
        if (!BombArea(center).Any(IsLastRow))
            yield break;
        yield return Wait.Seconds(BombTime);
        ShiftMapDownAndGenerateNewRow(MineBoard.RowsPerTool);
    }

    private void Blast(Vector2Int cell)
    {
        PlayTileClickBombAnimation(cell);
        GetResInTile(cell);
        SavedMap();
    }

    /// <summary>
    /// The work may yield only waits: FinishToolRoutines steps it directly, so a routine nested in
    /// it would be skipped there rather than run.
    /// </summary>
    private void StartToolRoutine(IEnumerator work)
    {
        SoundModule.Instance.PlayOneShot(SoundId.Blast);
        StartRoutine(Run());

        IEnumerator Run()
        {
            m_toolRoutines.Add(work);
            yield return work;
            m_toolRoutines.Remove(work);
            // The next tool may be on its way already.
            if (!isSelect)
                currentTool = Tool.None;
        }
    }

    /// <summary>Runs the tools to their ends without waiting. The board is closed by now, so they show no effects.</summary>
    private void FinishToolRoutines()
    {
        // Stopping comes first, so that no Run resumes and removes its entry while the loop walks
        // the list. Each MoveNext then continues from where the work stood: a drill stopped after
        // three cells blasts the rest and still moves the board.
        StopAllRoutines();
        foreach (var work in m_toolRoutines)
        {
            while (work.MoveNext())
            {
            }
        }
        m_toolRoutines.Clear();
    }
}

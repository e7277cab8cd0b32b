/*
 * Plays the mine's effects: blasts, the drill's run, the pick's swing, the slide and shake of a
 * shift, debris, and icons that fly to the counters. Blasts, drill and pick lie on the canvas and
 * are placed by GetSceenPoint, while debris lies in the board's world under MineRoot.
 * SetTileClickBomb must run before a blast, the drill or the pick is played, and SetGetResTrans
 * before an icon can find its counter.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using System.Collections;

// What is only seen. A board that is no longer open shows none of it.
public sealed partial class TileClickHandler
{
    private const float ParticleSeconds = 3;
    private const float DrillSeconds = 0.4f;
    private const float SlideSeconds = 0.16f;
    private const float shakeDuration = 0.3f;
    /// <summary>
    /// In units of the board's world, which SetUIImageRaw makes equal to pixels of the page.
    /// </summary>
    private const float shakeStrength = 25;
    private const int ShakeSwings = 6;

    /// <summary>Bursts of debris, in which one unit is one cell.</summary>
    public Template DirtParticles = null!, IronParticles = null!, CrackParticles = null!;

    public Template BlastTemplate = null!;

    /// <summary>
    /// Copper and the treasure box have no entry, so no icon flies for them.
    /// </summary>
    private readonly Dictionary<Tile, Transform> tilesToTransforms = [];
    private SceneObject BombCanva = null!;
    private SceneObject DrillObj = null!;
    private SceneObject m_pick = null!;
    private Pool<TileClickBomb> TileClickBombs = null!;
    private Tween? m_slide;
    private Tween? m_shake;

    /// <summary>How long the last blast lasts. The tools wait for it before they move the board.</summary>
    public float BombTime { get; private set; }

    public void SetTileClickBomb(SceneObject canvas)
    {
        BombCanva = canvas;
        DrillObj = canvas.FindChild(MineTemplates.DrillName)!;
        m_pick = canvas.FindChild(MineTemplates.PickName)!;
        TileClickBombs = new Pool<TileClickBomb>(() => BlastTemplate.Instantiate(BombCanva.Transform).Add<TileClickBomb>());
    }

    /// <summary>Where the icons of collected things fly.</summary>
    public void SetGetResTrans(Transform stone, Transform drill, Transform pick, Transform bomb, Transform diamond)
    {
        tilesToTransforms[goldTile] = stone;
        tilesToTransforms[DrillTile] = drill;
        tilesToTransforms[pickTile] = pick;
        tilesToTransforms[BombTile] = bomb;
        tilesToTransforms[DiamondTile] = diamond;
    }

    private void PlayTileClickBombAnimation(Vector2Int cell)
    {
        if (!isOpen)
            return;
        var blast = TileClickBombs.Pop()!;
        blast.Transform.Position2D = GetSceenPoint(cell);
        // Behind the drill.
        blast.Transform.SiblingIndex = 0;
        blast.Object.SetActive(true);
        BombTime = blast.Object.Require<Animator>().CurrentState!.Seconds;
        StartRoutine(Do_PushTileClickBombs(blast));
    }

    /// <summary>
    /// Each blast stays out of the pool until its clip has played, so several cells can blast at
    /// once.
    /// </summary>
    private IEnumerator Do_PushTileClickBombs(TileClickBomb blast)
    {
        yield return Wait.Seconds(BombTime);
        TileClickBombs.Push(blast);
    }

    private void PlayDrillAnimation(Vector2Int from, Vector2Int to)
    {
        // An earlier run must be stopped first, or its completion would hide the drill in the
        // middle of the new run.
        Tween.CancelAll(DrillObj);
        DrillObj.SetActive(true);
        DrillObj.Transform.Position2D = GetSceenPoint(from);
        DrillObj.Transform.TweenPosition(GetSceenPoint(to).WithZ(), DrillSeconds).OnComplete(OnDrillObjPlayComplete);
    }

    private void OnDrillObjPlayComplete() => DrillObj.SetActive(false);

    private void PlayPickSwing(Vector2Int cell)
    {
        // Its animator starts over whenever it is enabled.
        m_pick.SetActive(false);
        m_pick.Transform.Position2D = GetSceenPoint(cell);
        m_pick.SetActive(true);
    }

    private void PlayShift(int rows)
    {
        if (!isOpen)
            return;
        FollowDepth();
        m_slide?.Cancel();
        // The tiles are already painted in their new rows, so they are first drawn where they were
        // and then slide to offset 0. Three rows start at -3 and take 0.16 * √3, about 0.28
        // seconds, so a longer way is also a faster one.
        Slide(-rows);
        m_slide = Tweens.Number(Object, -rows, 0, SlideSeconds * MathF.Sqrt(rows), Slide).WithEase(Ease.OutQuad);
        if (currentTool == Tool.None)
            return;
        // Completed rather than cancelled, so that the root is back at rest before the next punch
        // starts from its position.
        m_shake?.Complete();
        m_shake = MineRoot.PunchPosition(new Vector3(shakeStrength), shakeDuration, ShakeSwings);
    }

    private void Slide(float rows)
    {
        foreach (var layer in Layers)
            layer.DrawOffset = new Vector2(0, rows);
    }

    private void SpawnParticles(Template debris, Vector2Int cell)
    {
        if (!isOpen)
            return;
        var burst = debris.Instantiate(MineRoot);
        // The layers' scale is the size of a cell, which makes one unit of the burst one cell.
        burst.Transform.LocalScale = baseLayer.Transform.LocalScale;
        burst.Transform.Position = baseLayer.CellCenterToWorld(cell).WithZ(-1);
        Tweens.Call(burst, ParticleSeconds, burst.Destroy);
    }

    private void FlyToCounter(int itemId, Vector2Int cell)
    {
        // Leaves quietly when the item has no tile or its tile no counter. Grant credits the item
        // all the same.
        if (!isOpen || GetTileById(itemId) is not { } tile || !tilesToTransforms.TryGetValue(tile, out var counter))
            return;
        UIModule.Instance.ItemFlow(
            parent: null, GameData.Tables.TBItemConfig[itemId].Icon, count: 1, randomRange: 0, GetSceenPoint(cell).WithZ(),
            counter.Position);
    }
}

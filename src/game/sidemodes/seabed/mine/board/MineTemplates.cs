/*
 * Builds in code the object trees of the mine: the map, with its camera, tile layers and
 * TileClickHandler, and the canvas, with the drill and the pick. Debris and blasts go to the
 * handler as templates, each with a function that builds its tree. The blast and the pick move by
 * a pose function that Animated wraps in an animator with one clip. The camera, the drill and the
 * pick are built switched off, and the handler switches them on.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

/// <summary>The mine's board and the canvas of its effects.</summary>
public static class MineTemplates
{
    public const string MapAddress = "MineMap";
    public const string CanvasAddress = "TileClickBombsCanvas";
    public const string DrillName = "Drill";
    public const string PickName = "Pick";

    /// <summary>The item's picture leans; turned by this much, the drill points down.</summary>
    public const float DrillUpright = 35;

    /// <summary>
    /// TileClickHandler reads this length back from the blast's animator as BombTime, so a change
    /// here also changes how long the tools wait.
    /// </summary>
    private const float BlastSeconds = 0.4f;
    private const float SwingSeconds = 0.26f;

    private static readonly Vector2 s_falling = new(0, -7);
    private static readonly Vector2 s_rising = new(0, 3);

    public static SceneObject Map()
    {
        var map = new SceneObject(MapAddress);
        var root = new SceneObject("MineRoot", map.Transform).Transform;
        var camera = new SceneObject("TileCamera", map.Transform);
        // Stays off until SetUIImageRaw has sized the camera to the page's picture.
        camera.SetActive(false);
        // The initialiser runs from top to bottom, and Layer takes the sorting order from the
        // root's child count, so the order of wall, base, content and overlay decides which covers
        // which. The camera draws only the TimeMap layer, so the tile layers and the particle
        // roots must be on it to be seen.
        map.Add(new TileClickHandler
        {
            MineRoot = root,
            TileCamera = camera.Add(new Camera { CullingMask = 1 << LayerDef.TimeMap, Background = Palette.Ink }),
            WallLayer = Wall(root),
            baseLayer = Layer("Base", root),
            contentLayer = Layer("Content", root),
            overlayLayer = Layer("Overlay", root),
            dirtTile = TileOf(MineArt.Dirt),
            ironTile = TileOf(MineArt.Iron),
            goldTile = TileOf(MineArt.Find((int)ECurrencyNameId.ResearchStone)),
            DiamondTile = TileOf(MineArt.Find((int)ECurrencyNameId.Diamond)),
            pickTile = TileOf(MineArt.Find((int)ECurrencyNameId.Pickaxe)),
            DrillTile = TileOf(MineArt.Find((int)ECurrencyNameId.Drill)),
            BombTile = TileOf(MineArt.Find((int)ECurrencyNameId.Bomb)),
            BoxTile = TileOf(MineArt.Find(ItemId.MineTreasureBox)),
            copperTile = TileOf(MineArt.Copper),
            crackTile = TileOf(MineArt.Crack),
            greenTile = TileOf(MineArt.Green),
            redTile = TileOf(MineArt.Red),
            BlackTile = TileOf(MineArt.Black),
            DirtParticles = new Template("DirtParticles", static () => Debris(MineArt.Clod, Palette.Sand)),
            IronParticles = new Template("IronParticles", static () => Debris(MineArt.Shard, Palette.Sky)),
            CrackParticles = new Template("CrackParticles", Sparks),
            BlastTemplate = new Template("Blast", Blast),
        });
        return map;
    }

    public static SceneObject Canvas()
    {
        var canvas = UiCanvas.Create(CanvasAddress, sortOrder: 1);
        var drill =
            Theme.Picture(Art.Item(ECurrencyNameId.Drill), 250).Named(DrillName).Rotated(DrillUpright).Pulsing(0.06f, 0.1f);
        return new Node(canvas.Rect).Add(drill.Hidden(), Pick().Hidden()).Object;
    }

    private static Tile TileOf(params string[] looks) => new([.. looks.Select(look => Assets.Load<Sprite>(look)!)]);

    /// <summary>A layer over those that the root has so far.</summary>
    private static TileLayer Layer(string name, Transform root) =>
        new SceneObject(name, root) { Layer = LayerDef.TimeMap }.Add(new TileLayer { SortingOrder = root.Children.Count });

    // Larger than the board, so that neither a slide nor a shake uncovers an edge.
    private static TileLayer Wall(Transform root)
    {
        var (layer, tile) = (Layer("Wall", root), TileOf(MineArt.Wall));
        // Columns -1 to 6 and rows -1 to 9, around a board of 6 by 7. A slide of three rows begins
        // with the layers drawn three rows lower, where row 9 fills the board's top row, 6.
        for (int x = -1; x <= mapWidth; x++)
        {
            for (int y = -1; y < MineBoard.KeptHeight; y++)
                layer[new Vector2Int(x, y)] = tile;
        }
        return layer;
    }

    /// <summary>
    /// The same piece flies in two sizes, the small ones farther. The handler destroys the burst
    /// after ParticleSeconds, so a longer lifetime than that would be cut short.
    /// </summary>
    private static SceneObject Debris(string piece, Color dust) => Bursts(
        ("Fx_Glow", new() { Count = 6, Lifetime = 0.45f, Reach = 0.55f, Scale = 0.6f, Color = dust }),
        (piece, new() { Count = 7, Lifetime = 0.7f, Reach = 1.1f, Scale = 0.95f, Gravity = s_falling, Spin = 500 }),
        (piece, new() { Count = 10, Lifetime = 0.55f, Reach = 1.6f, Scale = 0.42f, Gravity = s_falling, Spin = 700 }),
        ("Fx_Bubble", new() { Count = 6, Lifetime = 1.1f, Reach = 0.6f, Scale = 0.3f, Gravity = s_rising }));

    private static SceneObject Sparks() => Bursts(
        (MineArt.Shard, new() { Count = 5, Lifetime = 0.45f, Reach = 0.8f, Scale = 0.4f, Gravity = s_falling, Spin = 600 }),
        ("Fx_Twinkle", new() { Count = 8, Lifetime = 0.3f, Reach = 0.9f, Scale = 0.7f, Spin = 300, Color = Palette.Gold }));

    /// <summary>
    /// Callers leave out the sprite and the sorting layer, which are filled in here. The bursts
    /// share one root, so that the handler can scale, place and destroy them together.
    /// </summary>
    private static SceneObject Bursts(params (string Sprite, ParticleBurst Burst)[] bursts)
    {
        var root = new SceneObject("Particles") { Layer = LayerDef.TimeMap };
        foreach (var (sprite, burst) in bursts)
        {
            (burst.Sprite, burst.SortingLayer) = (Assets.Load<Sprite>(sprite), SortingLayers.Effects);
            root.Add(burst);
        }
        return root;
    }

    /// <summary>
    /// Swells from 0.3 to 1.15 of its size while it fades out. The animator must sit on this
    /// outermost object, where PlayTileClickBombAnimation looks for it.
    /// </summary>
    private static SceneObject Blast() => Animated(Theme.Picture("Fx_Blast", 270), BlastSeconds, static (blast, t) =>
    {
        blast.Transform.LocalScale = new Vector3(AnimationClip.Sample(t, 0.3f, 0.95f, 1.05f, 1.1f, 1.15f));
        blast.Require<Image>().Alpha = AnimationClip.Sample(t, 1, 1, 0.8f, 0.35f, 0);
    }).Object;

    // The head comes down on the object's own point, turning about the end of the handle.
    private static Node Pick()
    {
        var picture = Theme.Picture(Art.Item(ECurrencyNameId.Pickaxe), 170);
        (picture.Rect.Pivot, picture.Rect.AnchoredPosition) = (new Vector2(0.1f, 0.05f), new Vector2(-150, 10));
        return Theme.Group(Animated(picture, SwingSeconds, static (pick, t) =>
        {
            pick.Transform.LocalRotation = AnimationClip.Sample(t, 25, -28, -18, -14, -12);
            pick.Require<Image>().Alpha = AnimationClip.Sample(t, 1, 1, 1, 0.7f, 0);
        })).Named(PickName);
    }

    private static Node Animated(Node node, float seconds, Action<SceneObject, float> pose) =>
        node.With(new Animator { Controller = new AnimatorController(new AnimationClip("Play", seconds, pose)) });
}

namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

using static Tidemarch.Game.SideModes.SeaBed.Mine.Board.MineGrid;

// The board lies in the world under a camera of its own, whose picture the mine page shows.
public sealed partial class TileClickHandler
{
    public Camera TileCamera = null!;

    /// <summary>Holds the layers.</summary>
    public Transform MineRoot = null!;

    /// <summary>The back of the shaft, seen through the empty cells.</summary>
    public TileLayer WallLayer = null!;

    private UiRect uiImageRectTransform = null!;
    private UiRect LineRect = null!;
    private UiRect RAWRectTransform = null!;

    private TileLayer[] Layers => field ??= [WallLayer, baseLayer, contentLayer, overlayLayer];

    /// <summary>A press on something that lies over the board is not the board's.</summary>
    private bool IsPressedThisFrame =>
        Pointer.PressedThisFrame && Pointer.HitTest(Pointer.PressPosition) == RAWRectTransform.Object;

    /// <summary>The area of the page that the board is to fill.</summary>
    public void SetUIImage(UiRect area) => uiImageRectTransform = area;

    /// <summary>The marker above the bottom row, a sibling of the area.</summary>
    public void Line(UiRect line) => LineRect = line;

    public void SetUIImageRaw(CameraView image)
    {
        RAWRectTransform = image.Rect;
        TileCamera.PictureSize ??= Vector2.Truncate(image.Rect.Size);
        // One unit of the board's world is one pixel of the page.
        TileCamera.OrthographicSize = image.Rect.Height / 2;
        TileCamera.Object.SetActive(true);
        image.Camera = TileCamera;
    }

    /// <summary>The point of the screen at which a cell's centre is shown.</summary>
    public Vector2 GetSceenPoint(Vector2Int cell)
    {
        var picture = RAWRectTransform.Bounds;
        var viewport = TileCamera.WorldToViewportPoint(baseLayer.CellCenterToWorld(cell));
        return LocalPointToScreenPoint(RAWRectTransform, picture.Min + picture.Size * viewport);
    }

    /// <summary>Empties the board and stops its camera. The saved board stays as it is.</summary>
    public void DestroyTilemap()
    {
        baseLayer.Clear();
        contentLayer.Clear();
        ClearOverlay();
        TileCamera.Object.SetActive(false);
    }

    private static Vector2 LocalPointToScreenPoint(UiRect rect, Vector2 point) => rect.LocalToScreen(point);

    private static void CenterTilemapLayer(TileLayer layer) =>
        layer.Transform.LocalPosition = layer.Transform.LocalScale * new Vector3(mapWidth, mapHeight, 0) / -2;

    private Vector2Int CellAt(Vector2 screenPoint)
    {
        var picture = RAWRectTransform.Bounds;
        var viewport = (RAWRectTransform.ScreenToLocal(screenPoint) - picture.Min) / picture.Size;
        return baseLayer.WorldToCell(TileCamera.ViewportToWorldPoint(viewport));
    }

    private void AdjustTilemapScale()
    {
        var area = uiImageRectTransform;
        var worldSize = TileCamera.ScreenToWorldPoint(area.Size) - TileCamera.ScreenToWorldPoint(Vector2.Zero);
        foreach (var layer in Layers)
        {
            layer.Transform.LocalScale = new Vector3(worldSize.X / mapWidth, worldSize.Y / mapHeight, 1);
            CenterTilemapLayer(layer);
        }
        LineRect.LocalPosition =
            LineRect.LocalPosition with { Y = area.LocalPosition.Y + area.Bounds.Y + area.Height / mapHeight };
    }

    /// <summary>Ties the tiles' looks to the depth, so that a block keeps its look as it moves up.</summary>
    private void FollowDepth()
    {
        foreach (var layer in Layers)
            layer.PatternOffset = new Vector2Int(0, -Mine.mineDepth);
    }
}

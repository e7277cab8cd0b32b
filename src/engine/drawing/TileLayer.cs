namespace Tidemarch.Engine.Drawing;

/// <summary>
/// An endless grid of tiles. A cell is one local unit wide and high, and cell (0, 0) has its corner on the object.
/// </summary>
public sealed class TileLayer : Renderer
{
    // Keyed by the cell's two numbers in one: the framework ships its map's code over such keys ready, where a map over
    // cells would be compiled as the layer is first filled.
    private readonly Dictionary<long, Tile> m_tiles = [];

    /// <summary>Moves the picture by so many cells and leaves the cells where they are, for sliding into place.</summary>
    public Vector2 DrawOffset { get; set; }

    /// <summary>Added to a cell before its look is chosen, so that tiles which are moved can keep their looks.</summary>
    public Vector2Int PatternOffset { get; set; }

    /// <summary>Null is an empty cell.</summary>
    public Tile? this[Vector2Int cell]
    {
        get => m_tiles.GetValueOrDefault(KeyOf(cell));
        set
        {
            if (value is null)
                m_tiles.Remove(KeyOf(cell));
            else
                m_tiles[KeyOf(cell)] = value;
        }
    }

    public bool HasTile(Vector2Int cell) => m_tiles.ContainsKey(KeyOf(cell));

    public void Clear() => m_tiles.Clear();

    public Vector2Int WorldToCell(Vector2 point)
    {
        var local = Transform.ToLocal(point);
        return new Vector2Int((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    /// <summary>The world point of a cell's bottom-left corner.</summary>
    public Vector2 CellToWorld(Vector2Int cell) => Transform.ToWorld(new Vector2(cell.X, cell.Y));

    public Vector2 CellCenterToWorld(Vector2Int cell) => Transform.ToWorld(CenterOf(cell));

    protected internal override void Draw(in WorldPainter painter)
    {
        var toWorld = Transform.LocalToWorld;
        foreach (var (key, tile) in m_tiles)
        {
            var cell = CellOf(key);
            Vector2 center = CenterOf(cell) + DrawOffset, extent = new(tile.Scale / 2);
            painter.Paint(tile.LookAt(cell + PatternOffset), Rect.FromCorners(center - extent, center + extent), toWorld, Color);
        }
    }

    private static Vector2 CenterOf(Vector2Int cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    private static long KeyOf(Vector2Int cell) => ((long)cell.X << 32) | (uint)cell.Y;

    private static Vector2Int CellOf(long key) => new((int)(key >> 32), (int)key);
}

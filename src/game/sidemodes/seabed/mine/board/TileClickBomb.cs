namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

/// <summary>The blast over one cell of the mine.</summary>
public sealed class TileClickBomb : Component, IPoolElement
{
    public void PoolReset() => Object.SetActive(false);
}

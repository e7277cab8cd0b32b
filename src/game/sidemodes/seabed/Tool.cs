namespace Tidemarch.Game.SideModes.SeaBed;

/// <summary>What digs in the mine; <see cref="None"/> is the pickaxe.</summary>
public enum Tool
{
    None = 0,
    Drill = 1,
    Bomb = 2,
}

/*
 * Keeps the addresses of the mine's pictures in one place, for the mine page and for the sketches
 * on its rule sheets.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine.Board;

/// <summary>The addresses of the mine's pictures.</summary>
public static class MineArt
{
    public const string Backdrop = "Mine_Backdrop";
    public const string Frame = "Mine_Frame";
    public const string Line = "Mine_Line";
    public const string Sign = "Mine_Sign";
    public const string Helmet = "Mine_Helmet";

    public const string Crack = "Mine_Crack";
    public const string Copper = "Mine_Copper";
    public const string Green = "Mine_Green";
    public const string Red = "Mine_Red";
    public const string Black = "Mine_Black";
    public const string Clod = "Mine_Clod";
    public const string Shard = "Mine_Shard";

    // Each of these has several looks.
    public static readonly string[] Dirt = ["Mine_Dirt_1", "Mine_Dirt_2", "Mine_Dirt_3", "Mine_Dirt_4"];
    /// <summary>
    /// The rule sketches use both entries, the second one under the crack, so the list needs at
    /// least two.
    /// </summary>
    public static readonly string[] Iron = ["Mine_Iron_1", "Mine_Iron_2"];
    public static readonly string[] Wall = ["Mine_Wall_1", "Mine_Wall_2", "Mine_Wall_3", "Mine_Wall_4"];

    /// <summary>
    /// Builds the address from the id, so id 7 gives "Mine_Find_7". Currencies are passed as their
    /// number in ECurrencyNameId.
    /// </summary>
    public static string Find(int itemId) => $"Mine_Find_{itemId}";
}

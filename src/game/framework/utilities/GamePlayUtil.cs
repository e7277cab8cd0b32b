namespace Tidemarch.Game.Framework.Utilities;

public static class GamePlayUtil
{
    /// <summary>A random point in the box that reaches that far to each side of the origin.</summary>
    public static Vector3 GetPointAround(Vector3 origin, float xRange, float yRange) =>
        origin + new Vector3(Rng.Range(-xRange, xRange), Rng.Range(-yRange, yRange), 0);
}

namespace KestroCommon;

using System.Diagnostics.CodeAnalysis;

/// <summary>For rectangular arrays indexed [x, y], at positions that are not negative.</summary>
public static class KestroArrayUtility
{
    /// <summary>Grows or creates the array so that it holds the position, and says whether it had to.</summary>
    public static bool AutoResizeArray<T>([NotNull] ref T[,]? twoDArray, Vector2Int accessPos, T clearValue)
    {
        if (TestInBound(twoDArray, accessPos))
            return false;
        var old = twoDArray ?? new T[0, 0];
        twoDArray = new T[Math.Max(old.GetLength(0), accessPos.X + 1), Math.Max(old.GetLength(1), accessPos.Y + 1)];
        AS.IsTrue(twoDArray.Length > old.Length, "未执行实际的数组Resize");
        for (int x = 0; x < twoDArray.GetLength(0); x++)
        {
            for (int y = 0; y < twoDArray.GetLength(1); y++)
                twoDArray[x, y] = TestInBound(old, new Vector2Int(x, y)) ? old[x, y] : clearValue;
        }
        return true;
    }

    /// <summary>
    /// Makes an array with enough rows for the source, and lets the actions fill it: each cell is named by its column, its
    /// row and the source index that falls on it. An empty source changes nothing.
    /// </summary>
    public static void PackArray1DToArray2D<TSource, TCell>(
        TSource[]? sourceArray, ref TCell[,]? twoDArray, int columnCount,
        Action<TCell[,], Vector3Int> inBoundAction, Action<TCell[,], Vector3Int> outBoundAction)
    {
        if (sourceArray is null or [])
            return;
        twoDArray = new TCell[columnCount, MathUtility.DivideRoundUp(sourceArray.Length, columnCount)];
        for (int index = 0; index < twoDArray.Length; index++)
            (index < sourceArray.Length ? inBoundAction : outBoundAction)(twoDArray, new Vector3Int(index % columnCount, index / columnCount, index));
    }

    public static bool TestInBound<T>([NotNullWhen(true)] T[,]? twoDArray, Vector2Int pos) =>
        twoDArray is not null && pos.X < twoDArray.GetLength(0) && pos.Y < twoDArray.GetLength(1);
}

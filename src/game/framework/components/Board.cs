namespace Tidemarch.Game.Framework.Components;

/// <summary>An object's blackboard: values by key, each valid for ever or for a span of game time.</summary>
public sealed class Board : Component
{
    public const string BOARD_HASH_KEY = "Quillstrand7Board";

    /// <summary>The span of a value that never expires.</summary>
    public const float MIN_TIME_SPAN = -9999999f;

    private readonly Dictionary<int, BoardData> m_board = [];

    /// <summary>The number of a text key. It holds for one run only.</summary>
    public static int GetHashCode(string key) => HashCode.Combine(BOARD_HASH_KEY, key);

    public bool HasData(int key) => m_board.TryGetValue(key, out BoardData? entry) && entry.IsValid;

    public void RemoveData(int key) => m_board.Remove(key);

    public void ClearData() => m_board.Clear();

    public BoardData<T>? GetBoardInfo<T>(int key) => m_board.GetValueOrDefault(key) as BoardData<T>;

    /// <summary>An absent value reads as <paramref name="defaultVal"/>, but an expired one as the type's zero.</summary>
    public T? GetData<T>(int key, T? defaultVal = default) =>
        GetBoardInfo<T>(key) is not { } entry ? defaultVal : entry.IsValid ? entry.Value : default;

    public T? GetData<T>(string key, T? defaultVal = default) => GetData(GetHashCode(key), defaultVal);

    public void SetData<T>(int key, T val, float timeSpan = MIN_TIME_SPAN)
    {
        if (!m_board.ContainsKey(key))
            m_board.Add(key, new BoardData<T>());
        if (GetBoardInfo<T>(key) is not { } entry)
        {
            Log.Error("Board Set Data Error: Different Type With Same Key !!!");
            return;
        }
        (entry.Value, entry.TimeStart, entry.TimeSpan) = (val, Time.Now, timeSpan);
    }

    public void SetData<T>(string key, T val, float timeSpan = MIN_TIME_SPAN) => SetData(GetHashCode(key), val, timeSpan);
}

namespace Tidemarch.Game.Services.Cloud;

/// <summary>
/// The wrapper of the cloud backend. It uses no network: the game never initialises it, so each request only logs an error.
/// Initialised, it keeps one table in memory. The On...Callback operations are for a platform's side to call with JSON.
/// </summary>
public sealed class LeanCloudSDK : Component
{
    private static LeanCloudSDK? s_instance;
    private static string s_testString = "";

    // The requests that wait for the platform's answer. A record's key is "table@key"; a table's is its name.
    internal Action<LoginResult>? LoginCallback { get; set; }
    internal Dictionary<string, Action<bool, string?>> SaveCallbacks { get; } = [];
    internal Dictionary<string, Action<bool, string?>> LoadCallbacks { get; } = [];
    internal Dictionary<string, Action<bool, Dictionary<string, string>>> LoadTableCallbacks { get; } = [];
    internal Action<bool>? DeleteCallback { get; set; }

    public static void InitSDK(string appId, string appKey, string serverUrl)
    {
        Log.Info("InitSDK");
        s_instance ??= new SceneObject(nameof(LeanCloudSDK)).Add<LeanCloudSDK>();
    }

    public static void LoginWithWeapp(Action<LoginResult>? action) => CheckInitialised();

    public static void SaveData(string table, string key, string data, Action<bool, string?>? onSaveFinish) => CheckInitialised();

    public static void LoadData(string table, string key, Action<bool, string?>? onLoadFinish) => CheckInitialised();

    public static void SaveTable(string table, Dictionary<string, string>? data, Action<bool, string?>? onSaveFinish)
    {
        if (!CheckInitialised() || data == null)
            return;
        s_testString = StringMapJson.Write(data);
        Log.Info(s_testString);
    }

    /// <summary>Answers at once with the table saved last, whatever its name; with an empty one before any save.</summary>
    public static void LoadTable(string table, Action<bool, Dictionary<string, string>>? onLoadFinish)
    {
        if (CheckInitialised())
            onLoadFinish?.Invoke(true, ReadTable(s_testString));
    }

    public static void DeleteTable(string table, Action<bool>? onDeleteFinish) => CheckInitialised();

    public void OnLoginCallback(string jsonData)
    {
        Log.Info("OnLoginCallback");
        LoginResult result = RecordJson.Read<LoginResult>(jsonData) ?? new();
        LoginCallback?.Invoke(result);
        LoginCallback = null;
    }

    public void OnSaveDataCallback(string jsonData) => AnswerRecord(SaveCallbacks, jsonData);

    public void OnLoadDataCallback(string jsonData) => AnswerRecord(LoadCallbacks, jsonData);

    public void OnSaveTableCallback(string jsonData)
    {
        var result = RecordJson.Read<StoreDataResult>(jsonData);
        if (SaveCallbacks.Remove(result.table ?? "", out var callback))
            callback(result.success, result.msg);
    }

    public void OnLoadTableCallback(string jsonData)
    {
        var result = RecordJson.Read<StoreDataResult>(jsonData);
        if (LoadTableCallbacks.Remove(result.table ?? "", out var callback))
            callback(result.success, ReadTable(result.msg));
    }

    public void OnDeleteTableCallback(string jsonData)
    {
        var result = RecordJson.Read<StoreDataResult>(jsonData);
        DeleteCallback?.Invoke(result.success);
    }

    private static void AnswerRecord(Dictionary<string, Action<bool, string?>> waiting, string jsonData)
    {
        var result = RecordJson.Read<StoreDataResult>(jsonData);
        if (waiting.Remove($"{result.table}@{result.key}", out var callback))
            callback(result.success, result.msg);
    }

    private static Dictionary<string, string> ReadTable(string? json) =>
        string.IsNullOrEmpty(json) ? [] : StringMapJson.Read(json);

    private static bool CheckInitialised()
    {
        if (s_instance == null)
            Log.Error("please init sdk first!!!!!!");
        return s_instance != null;
    }

    public sealed class LoginResult
    {
        public bool success;
        public string? msg;
        public string? msg2;
        public string? userId;
        public string? sessionKey;
    }

    public struct StoreDataResult
    {
        public bool success;
        public string? table;
        public string? key;
        public string? msg;
    }
}

namespace Tidemarch.Game.Framework.Modules;

using Tidemarch.Engine.Assets;

/// <summary>Loads and keeps the configuration tables.</summary>
public sealed class DataTableModule : BaseGameModule<DataTableModule>
{
    public const string k_TableAssetLable = "GameTable";

    private readonly TableBuffer m_tableBuffer = new();
    private Dictionary<string, BinaryAsset> m_tableAssets = [];

    /// <summary>Absent until the first load has succeeded.</summary>
    public Tables Tables { get; private set; } = null!;

    public override void InitGameModule() { }

    public override void ReleaseGameModule() { }

    /// <summary>Fails if any table cannot be read, so that the launch never takes the save in without its tables.</summary>
    public async Task LoadDataTable()
    {
        AssetLoad<IReadOnlyList<BinaryAsset>> load = Assets.LoadLabelAsync<BinaryAsset>(k_TableAssetLable);
        try
        {
            if (await load is not { } files)
            {
                Log.Error("LoadDataTable failed:" + load.Error);
                throw new IOException("The table files cannot be loaded.", load.Error);
            }
            m_tableAssets = files.ToDictionary(file => file.Name);
            Tables = new Tables(LoadTableBuffer);
            GameEvents.DataTableLoaded.BroadCast();
        }
        catch
        {
            LaunchFailure.ReportTables();
            throw;
        }
    }

    /// <summary>The one shared buffer, refilled with the named file; null if there is no such file.</summary>
    public TableBuffer? LoadTableBuffer(string name)
    {
        if (!m_tableAssets.TryGetValue(name, out BinaryAsset? file))
        {
            Log.Error("LoadTableBuffer error:" + name);
            return null;
        }
        m_tableBuffer.Replace(file.Bytes);
        return m_tableBuffer;
    }
}

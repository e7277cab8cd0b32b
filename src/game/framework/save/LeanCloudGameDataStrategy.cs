namespace Tidemarch.Game.Framework.Save;

/// <summary>The cloud copy of the player's data. With no backend on the desktop, it neither loads nor saves.</summary>
public sealed class LeanCloudGameDataStrategy : IGameDataStrategy
{
    public bool stopSaving;

    public void LoadData(string key, Action<bool> onLoadFinish) { }

    public void SaveData(string key, Action<bool>? onSaveFinish) { }

    public void ClearData(string key, Action<bool>? onClearFinish)
    {
        stopSaving = true;
        LeanCloudSDK.DeleteTable(key, onClearFinish);
    }
}

namespace Tidemarch.Game.Framework.Save;

/// <summary>A place where the player's data is kept. Each callback is told whether the operation succeeded.</summary>
public interface IGameDataStrategy
{
    void LoadData(string key, Action<bool> onLoadFinish);

    void SaveData(string key, Action<bool>? onSaveFinish);

    void ClearData(string key, Action<bool>? onClearFinish);
}

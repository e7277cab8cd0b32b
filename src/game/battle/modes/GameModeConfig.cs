namespace Tidemarch.Game.Battle.Modes;

/// <summary>Which template the world clones for each game mode.</summary>
public sealed class GameModeConfig(IReadOnlyList<GameModeConfigData> configs)
{
    public static GameModeConfig? Instance { get; private set; }

    public IReadOnlyList<GameModeConfigData> Configs => configs;
    public Dictionary<EGameModeType, GameModeConfigData> ConfigDic { get; } = new(new GameModeTypeComparer());

    public void Init()
    {
        InitConfigDic();
        Instance = this;
    }

    /// <exception cref="ArgumentException">A mode type is listed twice.</exception>
    public void InitConfigDic()
    {
        ConfigDic.Clear();
        foreach (var entry in configs)
            ConfigDic.Add(entry.gameModeType, entry);
    }
}

namespace Tidemarch.Game.Framework.Save;

/// <summary>
/// Keeps the player's data in the store, as one JSON object from each section's name to that section's own text.
/// </summary>
public sealed class LocalGameDataStrategy(PlayerBattleData player) : IGameDataStrategy
{
    public bool stopSaving;

    /// <summary>
    /// Far more than a save of years of play, whose lists are bounded by the tables, and little enough to read at once.
    /// </summary>
    public const int MostSavedChars = 2_000_000;

    private readonly Dictionary<string, string> m_saveBuffer = [];

    /// <summary>
    /// Finishes with false when nothing is stored. A text that cannot be read throws instead: it is not a new player.
    /// </summary>
    /// <exception cref="FormatException">The text is there but empty, or longer than any game's.</exception>
    /// <exception cref="System.Text.Json.JsonException">The text or one of its sections is damaged.</exception>
    public void LoadData(string key, Action<bool> onLoadFinish)
    {
        string text = PlayerPrefUtil.GetPlayerPrefStr(key);
        if (text.Length == 0)
        {
            // Only a save that was never written, or was deleted on purpose, lacks the key.
            if (PlayerPrefUtil.HasPlayerPrefKey(key))
                throw new FormatException("The save is there, but empty.");
            onLoadFinish(false);
            return;
        }
        Read(player, text);
        onLoadFinish(true);
    }

    /// <summary>
    /// Reads every section of a saved text into <paramref name="into"/>. Only a section that the text lacks, from a save
    /// older than that section, takes a new player's values.
    /// </summary>
    /// <exception cref="FormatException">The text is longer than any game's.</exception>
    /// <exception cref="System.Text.Json.JsonException">The text or one of its sections is damaged.</exception>
    public static void Read(PlayerBattleData into, string text)
    {
        if (text.Length > MostSavedChars)
            throw new FormatException($"A save of {text.Length} characters is more than any game has.");

        Dictionary<string, string> sections = StringMapJson.Read(text);
        foreach (PlayerDataHandler handler in into.PlayerDataHandlers)
        {
            if (sections.TryGetValue(handler.dataName, out string? section))
            {
                handler.LoadFromJson(section);
            }
            else
            {
                Log.Warning($"The save has no {handler.dataName}, which starts with a new player's values.");
                handler.Default();
            }
        }
    }

    public void SaveData(string key, Action<bool>? onSaveFinish)
    {
        if (stopSaving)
            return;
        m_saveBuffer.Clear();
        foreach (PlayerDataHandler handler in player.PlayerDataHandlers)
            m_saveBuffer[handler.dataName] = handler.ToJson();
        PlayerPrefUtil.SetPlayerPrefStr(key, StringMapJson.Write(m_saveBuffer));
        onSaveFinish?.Invoke(true);
    }

    /// <summary>Empties the whole store, and saves no more in this run.</summary>
    public void ClearData(string key, Action<bool>? onClearFinish)
    {
        stopSaving = true;
        PlayerPrefUtil.PlayerPrefDeleteAll();
        onClearFinish?.Invoke(true);
    }
}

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

    /// <summary>
    /// Marks a store that was emptied on purpose, so that the next start begins a new game without asking. An empty
    /// store would not do: the game never writes one, so one found beside backups of a game is damage.
    /// </summary>
    public const string NewStartKey = "NewStart";

    // What each save hands the serializer, kept from one save to the next.
    private object[] m_records = [];
    private string?[] m_texts = [];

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

    /// <summary>
    /// True when the store holds no game under <paramref name="key"/>: no text, or a text with none of the sections, and
    /// no mark of a new start. A text that is there but damaged is not this, and fails the load as damage.
    /// </summary>
    public bool HoldsNoGame(string key)
    {
        if (PlayerPrefUtil.HasPlayerPrefKey(NewStartKey))
            return false;
        if (!PlayerPrefUtil.HasPlayerPrefKey(key))
            return true;
        try
        {
            Dictionary<string, string> sections = StringMapJson.Read(PlayerPrefUtil.GetPlayerPrefStr(key));
            return !player.PlayerDataHandlers.Any(handler => sections.ContainsKey(handler.dataName));
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    public void SaveData(string key, Action<bool>? onSaveFinish)
    {
        if (stopSaving)
            return;
        // The sections' texts are kept as they are, and go into the store's file a piece at a time.
        var handlers = player.PlayerDataHandlers;
        if (m_records.Length != handlers.Count)
            (m_records, m_texts) = (new object[handlers.Count], new string?[handlers.Count]);
        for (int i = 0; i < handlers.Count; i++)
            (m_records[i], m_texts[i]) = (handlers[i].BeforeWriting(), handlers[i].LastJson);
        RecordJson.WriteAll(m_records, m_texts);
        var sections = new (string Name, string Value)[handlers.Count];
        for (int i = 0; i < sections.Length; i++)
            sections[i] = (handlers[i].dataName, handlers[i].LastJson = m_texts[i]!);
        Store.SetText(key, StringMapJson.Text(sections));
        onSaveFinish?.Invoke(true);
    }

    /// <summary>Empties the whole store but for the mark of a new start, and saves no more in this run.</summary>
    public void ClearData(string key, Action<bool>? onClearFinish)
    {
        stopSaving = true;
        PlayerPrefUtil.PlayerPrefDeleteAll();
        PlayerPrefUtil.SetPlayerPrefStr(NewStartKey, WallClock.UtcNow.ToString("O", System.Globalization.CultureInfo.InvariantCulture));
        onClearFinish?.Invoke(true);
    }
}

namespace Tidemarch.Game.Framework.Save;

/// <summary>Holds one section of the save and turns it into text and back.</summary>
public abstract class PlayerDataHandler(string name)
{
    /// <summary>The section's member name in the saved text.</summary>
    public readonly string dataName = name;

    /// <summary>Never cleared. Every save writes every section, marked or not, since many writers do not mark.</summary>
    public bool IsDirty { get; private set; }

    public void SetDirty() => IsDirty = true;

    /// <summary>Reads the section's saved text. A text that is there but damaged throws, as a damaged file does.</summary>
    public abstract void LoadFromJson(string jsonData);

    public abstract string ToJson();

    /// <summary>Brings the section up to date for writing, and gives the record whose text it saves.</summary>
    public abstract object BeforeWriting();

    /// <summary>The text that the last save wrote of the section, if any.</summary>
    public abstract string? LastJson { get; set; }

    /// <summary>Fills the section with a new player's values.</summary>
    public abstract void Default();
}

public sealed class PlayerDataHandler<T>() : PlayerDataHandler(typeof(T).Name) where T : BaseData, new()
{
    /// <summary>Absent until the save has been loaded.</summary>
    public T data = null!;

    // Most sections do not change between two saves, and then their text is not allocated again.
    private string? m_lastJson;

    /// <exception cref="System.Text.Json.JsonException">The section is damaged.</exception>
    public override void LoadFromJson(string jsonData)
    {
        data = RecordJson.ReadSection<T>(jsonData);
        data.AfterLoad();
    }

    public override string? LastJson { get => m_lastJson; set => m_lastJson = value; }

    public override string ToJson()
    {
        data.BeforeSave();
        return m_lastJson = RecordJson.Write(data, m_lastJson);
    }

    public override object BeforeWriting()
    {
        data.BeforeSave();
        return data;
    }

    public override void Default()
    {
        var fresh = new T();
        fresh.InitDefaultData();
        data = fresh;
        SetDirty();
    }
}

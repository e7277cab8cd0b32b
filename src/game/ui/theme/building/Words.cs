namespace Tidemarch.Game.UI.Theme.Building;

/// <summary>What a label starts with: an id of the language table, a fixed text, or nothing.</summary>
public readonly struct Words
{
    private readonly string? m_text;

    private Words(string text) => m_text = text;

    public static implicit operator Words(string text) => new(text);

    public static implicit operator Words(int textId) => new(GameDataModuleUtil.TranslateText(textId));

    public override string ToString() => m_text ?? "";
}

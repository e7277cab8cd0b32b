namespace TidemarchDataTable;

/// <summary>The field holds ids of texts, which are given this many values for their placeholders.</summary>
public sealed class TextRowAttribute(int placeholders = 0) : RowOfAttribute(typeof(LanguageConfig))
{
    public int Placeholders { get; } = placeholders;
}

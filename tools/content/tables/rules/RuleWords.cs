namespace Tidemarch.Content.Tables.Rules;

using System.Reflection;

/// <summary>Small words that the rules are written in.</summary>
internal static class RuleWords
{
    /// <summary>What sums of floats may be off by.</summary>
    public const float Tolerance = 0.0001f;

    public static readonly int QualityCount = Enum.GetValues<EQuality>().Length;

    public static bool IsQuality(int quality) => Enum.IsDefined((EQuality)quality);

    public static bool SumsToOne(this IEnumerable<float> chances) =>
        chances.All(chance => chance >= 0) && MathF.Abs(chances.Sum() - 1) <= Tolerance;

    public static bool Rises(this IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    public static bool AllDiffer<T>(this IEnumerable<T> values) => values.Distinct().Count() == values.Count();

    /// <summary>The item's kind, or null for an item without a row or without a kind.</summary>
    public static EStoreKind? KindOf(this TableSet tables, int itemId) =>
        tables.Find<ItemConfig>(itemId) is { StoreId: [var kind, ..] } ? (EStoreKind)kind : null;

    public static float[] Weights(this CallUpConfig row) =>
    [
        row.ELevelProbability, row.DLevelProbability, row.CLevelProbability, row.BLevelProbability,
        row.ALevelProbability, row.SLevelProbability, row.SSLevelProbability,
    ];

    public static IEnumerable<FieldInfo> ConstantsOf(Type ids) =>
        ids.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int));
}

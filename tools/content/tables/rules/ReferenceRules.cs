/*
 * Walks the fields of all tables and reports a float too large for fixed point, an id that leads
 * to no row, and a text that asks for more values than it gets. Then the ids that live in code,
 * such as those of TextId and LockId, are held against the tables too. Every check of a text ends
 * in CheckText, whichever way its row was found. Faults go to the TableSet and are not returned,
 * so one bad field does not hide the next.
 */
namespace Tidemarch.Content.Tables.Rules;

using System.Reflection;
using System.Text;

/// <summary>Every id leads to a row, and every text can be filled with the values that it is given.</summary>
internal static class ReferenceRules
{
    /// <summary>Floats become fixed point by way of a 32-bit integer: × 10000 must fit.</summary>
    private const float LargestFloat = int.MaxValue / 10000;

    /// <summary>The quality letter and the kind's name.</summary>
    private const int FishNamePlaceholders = 2;

    public static void Check(TableSet tables)
    {
        foreach (var field in Field.AllIn(tables))
        {
            // The limit comes from an integer division, 2147483647 / 10000 = 214748, and a value
            // equal to it is already reported.
            if (field.Value is float number && MathF.Abs(number) >= LargestFloat)
                tables.Report(field.Row, field.Column, $"must stay below {LargestFloat}; go higher with the power beside it");
            if (field is not { Reference: RowOfAttribute reference, Value: int id })
                continue;

            // A TextRowAttribute has to name LanguageConfig as its row type, because the row found
            // here is cast to that below.
            var target = tables.Find(reference.RowType, id);
            if (target is null)
                tables.Report(field.Row, field.Column, $"{reference.RowType.Name} has no row {id}");
            else if (reference is TextRowAttribute text)
                CheckText(tables, (LanguageConfig)target, text.Placeholders, $"{field.Row.GetType().Name}.{field.Column}");
        }

        CheckTextsOfCode(tables);
        foreach (var constant in RuleWords.ConstantsOf(typeof(LockId)))
            tables.Requires<FunctionUnlockConfig>([ValueOf(constant)], $"code knows it as LockId.{constant.Name}");
    }

    private static void CheckTextsOfCode(TableSet tables)
    {
        foreach (var constant in RuleWords.ConstantsOf(typeof(TextId)))
        {
            // A constant without the mark is taken to get no values, so even a lone {0} in its
            // text is reported.
            int given = constant.GetCustomAttribute<PlaceholdersAttribute>()?.Count ?? 0;
            CheckTextOfCode(
                tables, ValueOf(constant), given, $"TextId.{constant.Name}, by its [Placeholders(n)] mark,",
                $"code knows it as TextId.{constant.Name}");
        }
        // A fish's name is the text of its quality, counted on from that of the lowest.
        foreach (int quality in Enumerable.Range(0, RuleWords.QualityCount))
        {
            // The loop counts from 0 while the letters start at EQuality.E, so the enum's offset
            // is added for the message only; the text id uses the bare count.
            var letter = (EQuality)(quality + (int)EQuality.E);
            CheckTextOfCode(
                tables, TextId.FishNameOfQualityE + quality, FishNamePlaceholders, $"the name of a fish of quality {letter}",
                $"it names a fish of quality {letter}");
        }
        // The ids come from the enum's own values, so a stat added there needs a name in the
        // language table before this passes.
        tables.Requires<LanguageConfig>(
            Enum.GetValues<EPlayerPropertyType>().Select(NameUtil.GetAttrNameIDByType), "it names a stat");
        tables.Requires<LanguageConfig>(
            Enum.GetValues<EPlayerFishPropertyType>().Select(NameUtil.GetAttrNameIDByType), "it names a fish stat");
    }

    private static void CheckTextOfCode(TableSet tables, int id, int given, string user, string why)
    {
        if (tables.Find<LanguageConfig>(id) is { } text)
            CheckText(tables, text, given, user);
        else
            tables.Requires<LanguageConfig>([id], why);
    }

    private static void CheckText(TableSet tables, LanguageConfig text, int given, string user)
    {
        try
        {
            // MinimumArgumentCount is the highest index plus one, not the number of placeholders.
            // A text with {0} and {2} yields 3, so with 2 values given it is reported, and the
            // message names {2}.
            int used = CompositeFormat.Parse(text.ZHCN).MinimumArgumentCount;
            if (used > given)
                tables.Report(text, nameof(text.ZHCN), $"uses {{{used - 1}}}, but {user} gives it {given} value(s)");
        }
        catch (FormatException)
        {
            tables.Report(text, nameof(text.ZHCN), "has a brace that is not part of a placeholder");
        }
    }

    /// <summary>
    /// Unboxing to int works because ConstantsOf yields only literal fields of type int.
    /// </summary>
    private static int ValueOf(FieldInfo constant) => (int)constant.GetRawConstantValue()!;
}

/*
 * Reports rows whose asset address the given exists function does not know. Addresses that stand
 * in marked columns are read through Field, which also reaches into lists and nested rows.
 * Addresses that code composes from a row's values have no such column, so they are rebuilt here
 * in the same form. A missing asset is reported and the check goes on, so one run collects them
 * all.
 */
namespace Tidemarch.Content.Tables.Rules;

using Tidemarch.Game.UI.Theme.Styles;

/// <summary>Every address in the tables, and every address that code derives from a row, leads to an asset.</summary>
internal static class AddressRules
{
    public static void Check(TableSet tables, Func<string, bool> exists)
    {
        foreach (var field in Field.AllIn(tables))
        {
            // The cast requires that these two attributes mark only text columns or lists of text.
            // Optional references left empty never get here, because Field.AllIn drops them.
            if (field.Reference is SpriteAddressAttribute or AssetAddressAttribute)
                Need(field.Row, field.Column, (string)field.Value);
        }
        foreach (var task in tables.Rows<MainMissionConfig>())
            Need(task, nameof(task.ItemType), Art.Item(task.ItemType));
        foreach (var partner in tables.Rows<PartnerConfig>())
            Need(partner, nameof(partner.PartnerRes), Partner.AnimatorAddress(partner.PartnerRes));
        foreach (var node in tables.Rows<SearchConsumeConfig>())
        {
            // Each node needs two icons, one under its own id and one under the id shifted by
            // MostResearchNodes. The two sets cannot overlap while ids stay within 1 to that
            // number.
            Need(node, nameof(node.Id), $"ResearchIcon_{node.Id}");
            Need(node, nameof(node.Id), $"ResearchIcon_{node.Id + SideModeRules.MostResearchNodes}");
        }

        void Need(ConfigRowBase row, string column, string address)
        {
            if (!exists(address))
                tables.Report(row, column, $"no asset has the address '{address}'");
        }
    }
}

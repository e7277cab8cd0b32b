namespace Tidemarch.Content.Tables.Rules;

/// <summary>The rules whose breach would crash the game, hang it or lose a reward. docs/content.md explains them.</summary>
internal static class Checker
{
    public static void Check(TableSet tables, Func<string, bool> addressExists)
    {
        ReferenceRules.Check(tables);
        AddressRules.Check(tables, addressExists);
        GlobalRules.Check(tables);
        ItemRules.Check(tables);
        RewardRules.Check(tables);
        GrowthRules.Check(tables);
        BattleRules.Check(tables);
        TaskRules.Check(tables);
        ShopRules.Check(tables);
        SideModeRules.Check(tables);
    }
}

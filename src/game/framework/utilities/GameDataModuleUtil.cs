namespace Tidemarch.Game.Framework.Utilities;

using System.Globalization;

/// <summary>
/// Small operations that join the player's data with the tables: texts and items here, dungeons and purchases beside.
/// </summary>
public static partial class GameDataModuleUtil
{
    public static string TranslateText(int textId)
    {
        if (DataTableModule.Instance?.Tables is not { } tables)
        {
            Log.Error("TranslateText error: the tables are not loaded.");
            return FixedTexts.Undefined;
        }
        return tables.TBLanguageConfig.GetOrDefault(textId)?.ZHCN.Replace(@"\n", "\n") ?? FixedTexts.Undefined;
    }

    /// <summary>A text with its placeholders filled.</summary>
    public static string FormatText(int textId, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, TranslateText(textId), values);

    /// <summary>The player's skill, weapon, ring, necklace or partner of that id; nothing if it is not owned.</summary>
    public static ItemData? GetPlayerOwnItemDataByCfgId(int itemCfgId)
    {
        EquipmentData equipment = GameData.Player.equipmentData.data;
        return ItemUtil.FindById(GameData.Player.skillData.data.SkillPackage, itemCfgId)
            ?? ItemUtil.FindById(equipment.WeaponPackage, itemCfgId)
            ?? ItemUtil.FindById(equipment.RingPackage, itemCfgId)
            ?? ItemUtil.FindById(equipment.NeckPackage, itemCfgId)
            ?? ItemUtil.FindById(GameData.Player.mateData.data.MatePackage, itemCfgId);
    }

    public static void CheckItemNextLvUpConsume(
        int playerItemLv, BigInteger playerHaveCount, out int nextLevelNeedCount, out bool canLevelUp)
    {
        nextLevelNeedCount = LevelCost(GameData.Tables.TBLevelConsumeConfig.DataList, playerItemLv);
        canLevelUp = playerHaveCount >= nextLevelNeedCount;
    }

    /// <summary>How many levels the owned copies pay for, and how many copies that takes.</summary>
    public static void CheckItemNextLvUpConsumeTotal(
        int playerItemLv, BigInteger playerHaveCount, out int totalMaterialsNeeded, out int levelsToGain, out bool canLevelUp) =>
        CheckItemNextLvUpConsumeTotal(GameData.Tables.TBLevelConsumeConfig.DataList, playerItemLv, playerHaveCount,
            out totalMaterialsNeeded, out levelsToGain, out canLevelUp);

    internal static void CheckItemNextLvUpConsumeTotal(IReadOnlyList<LevelConsumeConfig> rows, int playerItemLv,
        BigInteger playerHaveCount, out int totalMaterialsNeeded, out int levelsToGain, out bool canLevelUp)
    {
        totalMaterialsNeeded = levelsToGain = 0;
        // The rows are read in file order, which need not be the order of their ids: the price stops changing only
        // from the highest id on, where every row is taken and the last in the file gives it.
        int flatFrom = rows.Max(row => row.Id);
        while (playerItemLv + levelsToGain < flatFrom && LevelCost(rows, playerItemLv + levelsToGain) is > 0 and int cost
            && playerHaveCount - totalMaterialsNeeded >= cost)
        {
            totalMaterialsNeeded += cost;
            levelsToGain++;
        }

        // From there every level costs the same, so the rest is one division: a count of copies far beyond any
        // game's must not walk level by level, nor count past what the totals hold.
        if (playerItemLv + levelsToGain >= flatFrom && LevelCost(rows, playerItemLv + levelsToGain) is > 0 and int flat)
        {
            BigInteger affordable = (playerHaveCount - totalMaterialsNeeded) / flat;
            int more = (int)BigInteger.Min(affordable, BigInteger.Min(
                (int.MaxValue - totalMaterialsNeeded) / flat, int.MaxValue - (long)playerItemLv - levelsToGain));
            totalMaterialsNeeded += more * flat;
            levelsToGain += more;
        }
        canLevelUp = levelsToGain > 0;
    }

    /// <summary>The last row's price, in file order, before the first row whose id is above the level.</summary>
    internal static int LevelCost(IReadOnlyList<LevelConsumeConfig> rows, int level)
    {
        int cost = rows[0].ConsumeValue;
        for (int i = 0; i < rows.Count && rows[i].Id <= level; i++)
            cost = rows[i].ConsumeValue;
        return cost;
    }
}

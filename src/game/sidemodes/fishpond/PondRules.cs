namespace Tidemarch.Game.SideModes.FishPond;

/// <summary>What the pond's tables say.</summary>
public static class PondRules
{
    private const float PriceBase = 10;

    private enum Constant
    {
        CatchChance = 1,
        Guarantee,
        DailyLimit,
        Capacity,
        TamesBeforeAuto,
    }

    public static float CatchChance => ValueOf(Constant.CatchChance);

    /// <summary>Kills to a certain catch.</summary>
    public static float Guarantee => ValueOf(Constant.Guarantee);

    public static float DailyLimit => ValueOf(Constant.DailyLimit);

    public static float Capacity => ValueOf(Constant.Capacity);

    /// <summary>Automatic taming opens after more tames than this.</summary>
    public static float TamesBeforeAuto => ValueOf(Constant.TamesBeforeAuto);

    private static Tables Tables => GameData.Tables;

    public static int SlotOf(int fishId) => Tables.TBFishSituationConfig.Get(fishId).Character - 1;

    /// <summary>The chance of each quality, from E up.</summary>
    public static float[] OddsAt(int pondLevel) => Tables.TBFishPondProbabilityConfig.Get(pondLevel).LevelProbability;

    /// <summary>The stars that lead from this level to the next.</summary>
    public static BigInteger UpgradeCost(int pondLevel)
    {
        var row = Tables.TBFishPondProbabilityConfig.Get(pondLevel);
        return Price(row.ConsumeBaseValue, row.ConsumeTimes);
    }

    public static BigInteger SellValue(int quality)
    {
        var row = Tables.TBFishQualityAttributesConfig.Get(quality);
        return Price(row.SellBaseValue, row.SellTimes);
    }

    /// <summary>The quality that a draw from 0 to 1 gives.</summary>
    public static int QualityAt(float[] odds, float draw)
    {
        float sum = 0;
        for (int i = 0; i < odds.Length; i++)
        {
            sum += odds[i];
            if (draw <= sum)
                return i + 1;
        }
        // Rounding can leave the sum just short of 1.
        return Array.FindLastIndex(odds, chance => chance > 0) + 1;
    }

    /// <summary>A fish of this kind and quality, with freshly drawn stats.</summary>
    public static FishEquipData Roll(int fishId, int quality)
    {
        var row = Tables.TBFishQualityAttributesConfig.Get(quality);
        var bonus = new BigInteger(Tables.TBFishSituationConfig.Get(fishId).AttributeBonus);
        return new FishEquipData
        {
            id = fishId,
            quality = quality,
            atk = Draw(row.BaseATKInterval),
            hp = Draw(row.BaseHPInterval),
            hit = Draw(row.BaseCriticalInterval),
        };

        BigInteger Draw(float[] interval) => new BigInteger(Rng.Range(interval[0], interval[1])) * bonus;
    }

    private static float ValueOf(Constant constant) => Tables.TBFishPondSituationConfig.Get((int)constant).Value;

    private static BigInteger Price(float baseValue, int times) =>
        new BigInteger(baseValue) * new BigInteger(MathF.Pow(PriceBase, times));
}

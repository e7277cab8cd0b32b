namespace Tidemarch.Game.SideModes.FishPond;

/// <summary>How the pages name and picture a fish.</summary>
internal static class FishLooks
{
    private static Tables Tables => GameData.Tables;

    /// <summary>Coloured by quality, and too light for sand.</summary>
    public static string NameOf(FishEquipData fish) => GameDataModuleUtil.FormatText(
        TextId.FishNameOfQualityE + fish.quality - (int)EQuality.E,
        (EQuality)fish.quality,
        GameDataModuleUtil.TranslateText(Tables.TBFishSituationConfig.Get(fish.id).NameId));

    /// <summary>The character of the fish that a slot takes.</summary>
    public static string PersonalityOf(int slot) =>
        GameDataModuleUtil.TranslateText(Tables.TBFishCharacterConfig.Get(slot + 1).NameId);

    /// <summary>Null for a kind that has no row.</summary>
    public static Sprite? PictureOf(int fishId) =>
        Tables.TBFishSituationConfig.GetOrDefault(fishId) is { } kind ? Assets.Load<Sprite>(kind.Icon) : null;

    public static Sprite? FrameOf(FishEquipData fish) => Assets.Load<Sprite>(NameUtil.GetBgNameByQuality(fish.quality));

    /// <summary>Attack, hit points and critical damage, in the order in which they are listed.</summary>
    public static BigInteger[] StatsOf(FishEquipData fish) => [fish.atk, fish.hp, fish.hit];

    public static string StatText(BigInteger value) => NumUtil.NumberedBigIntegerToString(value);

    public static string CriticalText(BigInteger value) => StatText(value) + "%";
}

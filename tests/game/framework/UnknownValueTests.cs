/*
 * Each case takes the text of a fresh save, sets one value in it that names nothing or holds a
 * stray bit, and starts the game on the result. The start has to be refused with a log line that
 * says which sort of damage it met, and the save has to be left alone. The fresh save is made once
 * and shared by the cases.
 */
namespace Tidemarch.Tests;

using System.Text.Json.Nodes;

/// <summary>An id that names nothing, or a flag that the game never sets, is damage: nothing of the save may go unseen.</summary>
public sealed class UnknownValueTests
{
    /// <summary>
    /// Its negative also fits in an int, so the collection case can use -Huge.
    /// </summary>
    private const int Huge = 2_000_000_000;

    /// <summary>
    /// Made at the first use by playing up to the login, and read only after the game has quit.
    /// Later cases get the same string.
    /// </summary>
    private static readonly Lazy<string> s_newSave = new(() =>
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        game.Quit();
        return SaveFile.Text(game);
    });

    [Theory]
    [InlineData("the gold entry's id set to 2147483647")]
    [InlineData("a bit set of cards bought with every bit on")]
    [InlineData("a bit set of cards' rewards with an unknown bit")]
    [InlineData("a bit set of high guides bought with every bit on")]
    [InlineData("a worn weapon not owned")]
    [InlineData("an unknown worn skill")]
    [InlineData("an unknown worn partner")]
    [InlineData("an unknown collection")]
    [InlineData("an unknown contract attribute")]
    [InlineData("an unknown research node")]
    [InlineData("a fish in no table")]
    [InlineData("an unknown main level")]
    public void AnIdThatNamesNothingOrABitThatTheGameNeverSetsMakesTheSaveDamaged(string value)
    {
        string save = s_newSave.Value;
        // The last arm serves "an unknown main level", but it would take any other unmatched name
        // too. A new case needs its own arm above it.
        string text = value switch
        {
            "the gold entry's id set to 2147483647" => SaveFile.Edit(save, "CurrencyData", data => data["CurrencyPackage"]![0]!["Id"] = int.MaxValue),
            "a bit set of cards bought with every bit on" => SaveFile.Edit(save, "SpecialOfferData", data => data["BuyCardStatus"] = -1),
            "a bit set of cards' rewards with an unknown bit" => SaveFile.Edit(save, "SpecialOfferData", data => data["DailyRewardStatus"] = 1 << 20),
            "a bit set of high guides bought with every bit on" => SaveFile.Edit(save, "SpecialOfferData", data => data["HighGuideBuyStatus"] = -1L),
            "a worn weapon not owned" => SaveFile.Edit(save, "EquipmentData", data => data["CurrentWeaponId"] = Huge),
            "an unknown worn skill" => SaveFile.Edit(save, "SkillData", data => data["SkillEquiped"] = new JsonArray(Huge)),
            "an unknown worn partner" => SaveFile.Edit(save, "MateData", data => data["MateEquiped"]![0] = Huge),
            "an unknown collection" => SaveFile.Edit(save, "CollectionData", data => data["collectionDataGroup"]![1]!["Id"] = -Huge),
            "an unknown contract attribute" => SaveFile.Edit(save, "IndentureData", data => data["LightIndentureDataList"]![0]!["Id"] = Huge),
            "an unknown research node" => SaveFile.Edit(save, "ResearchData", data => data["ResearchNodes"]![1]!["Id"] = Huge),
            "a fish in no table" => SaveFile.Edit(save, "FishData", data => data["catchFishPool"] = new JsonArray(Huge)),
            _ => SaveFile.Edit(save, "DungeonLevelData", data => data["CurrentLevelId"] = Huge),
        };
        using var game = SaveTests.StartRefused(text);
        // Ids and bit sets are reported in different words, and either will do here.
        Assert.Contains(game.LogLines, line => line.Contains("names nothing") || line.Contains("bits set beyond"));
        game.Quit();
        // Same compares references: the store must still hold the very string it was given, so
        // even writing back equal text would fail.
        Assert.Same(text, SaveFile.Text(game));
    }
}

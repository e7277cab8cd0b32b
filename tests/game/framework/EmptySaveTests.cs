/*
 * Runs whole games against a store file that exists but holds no game. With a backup beside it,
 * the launch must offer that backup and leave the file alone; with no backup, or after a
 * deliberate wipe, it must start a new game unasked. A mine depth of 77 marks the old game, so
 * reading 77 or 0 later tells which one was loaded.
 */
namespace Tidemarch.Tests;

using System.Text.Json;

/// <summary>A store that is there but holds no game is never taken for a new one while copies of a game are kept.</summary>
public sealed class EmptySaveTests : IDisposable
{
    /// <summary>
    /// Played once on first use and shared by the cases. The text is read after Quit, so that the
    /// changed depth is in it.
    /// </summary>
    private static readonly Lazy<string> s_game = new(() =>
    {
        using var game = GameDriver.StartAt(EScene.Launch);
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        game.Do(() => GameData.Player.mineData.data.mineDepth = 77);
        game.Quit();
        return SaveFile.Text(game);
    });

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so no case sees another's store or
    /// backups.
    /// </summary>
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"FirstEnter":1}""")]
    [InlineData("""{"PlayerData":"{}"}""")]
    [InlineData("""{"Unknown":"x"}""")]
    [InlineData("the key PlayerData with one byte changed")]
    [InlineData("player data with only unknown sections")]
    public void AStoreThatHoldsNoGameBesideBackupsOfOneOffersThemAndIsLeftAsItIs(string stored)
    {
        // Two of the case strings are only names, because their JSON is built here, the first
        // around a real save; the others are written to the store as they stand.
        stored = stored switch
        {
            "the key PlayerData with one byte changed" => JsonSerializer.Serialize(new { PlayerDatb = s_game.Value, FirstEnter = 1 }),
            "player data with only unknown sections" => JsonSerializer.Serialize(new { PlayerData = """{"MainDatb":"{}"}""" }),
            _ => stored,
        };
        File.WriteAllText(m_folder.File("store.json"), stored);
        KeepBackup();

        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = m_folder.Path, ExpectedErrors = ["holds no game"] });
        game.WaitFor("NewGame");
        Assert.True(game.IsShown("Backup0"));
        // Longer than one save interval, so a periodic save that ran behind the choice would have
        // changed the file compared below.
        game.Wait(GameDataModule.SaveSeconds + 1);
        Assert.False(game.Get(() => GameDataReportUtil.IsLogin));
        game.Quit();
        Assert.Equal(stored, File.ReadAllText(m_folder.File("store.json")));

        // The refusal must not have used up the backup: a second start offers it again, and taking
        // it brings back the depth of 77.
        game.Reboot();
        game.WaitFor("Backup0");
        game.Tap("Backup0");
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        Assert.Equal(77, game.Get(() => GameData.Player.mineData.data.mineDepth));
    }

    /// <summary>Only the game's own mark of a new start, or a store with no copies of a game beside it, begins anew.</summary>
    [Theory]
    [InlineData("a deliberate new start")]
    [InlineData("an empty store and no backups")]
    public void ANewStartThatTheGameWroteOrAnEmptyStoreWithoutBackupsStartsANewGameUnasked(string start)
    {
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { DataFolder = m_folder.Path });
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        game.Do(() => GameData.Player.mineData.data.mineDepth = 77);
        game.Quit();
        if (start == "a deliberate new start")
        {
            // This start keeps a backup of the game, which is then wiped on purpose.
            game.Reboot();
            game.WaitUntil(() => GameDataReportUtil.IsLogin);
            game.Do(() => GameDataModule.Instance.ClearPlayerData());
            game.Quit();
            // Without a backup on disk this case would prove no more than the other one does.
            Assert.NotEmpty(Directory.GetFiles(m_folder.File("backups")));
        }
        else
        {
            File.WriteAllText(m_folder.File("store.json"), "{}");
        }

        game.Reboot();
        game.WaitUntil(() => GameDataReportUtil.IsLogin);
        Assert.Equal(0, game.Get(() => GameData.Player.mineData.data.mineDepth));
        Assert.False(game.IsShown("NewGame"));
    }

    private void KeepBackup()
    {
        Directory.CreateDirectory(m_folder.File("backups"));
        File.WriteAllText(m_folder.File("backups/store-1-20260104T200000000.json"), JsonSerializer.Serialize(new { PlayerData = s_game.Value }));
    }
}

namespace Tidemarch.Playtest;

/// <summary>One picture of the battle in each sea.</summary>
public static class SeaPictures
{
    private const double FightSeconds = 6;

    /// <summary>Runs inside a game whose tables are loaded.</summary>
    public static int[] FirstLevels() => [.. GameData.Tables.TBMainLevelConfig.DataList.DistinctBy(level => level.MapId).Select(level => level.Id)];

    public static void Write(int levelId, string file)
    {
        using var game = GameDriver.StartAt(EScene.Late, edit: save => save.levelData.data.CurrentLevelId = levelId);
        game.Wait(FightSeconds);
        game.Shot(file);
    }
}

namespace Tidemarch.Playtest.Gallery;

/// <summary>One picture of the battle in each sea.</summary>
public static class SeaPictures
{
    /// <summary>
    /// Long enough for the sea's first wave to swim in, and short enough that the strong hero of the late save has not
    /// yet swept it away under its skills' effects, so that the picture shows the sea's own monsters.
    /// </summary>
    private const double ArrivalSeconds = 0.75;

    /// <summary>Runs inside a game whose tables are loaded.</summary>
    public static int[] FirstLevels() => [.. GameData.Tables.TBMainLevelConfig.DataList.DistinctBy(level => level.MapId).Select(level => level.Id)];

    public static void Write(int levelId, string file)
    {
        using var game = GameDriver.StartAt(EScene.Late, edit: save => save.levelData.data.CurrentLevelId = levelId);
        game.Wait(ArrivalSeconds);
        game.Shot(file);
    }
}

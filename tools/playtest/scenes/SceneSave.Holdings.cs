namespace Tidemarch.Playtest.Scenes;

internal sealed partial class SceneSave
{
    /// <summary>
    /// What the bot's month holds on first reaching a scene's level, read from its hero profiles, so that a scene is like a
    /// real save and not stronger than a player of its level.
    /// </summary>
    /// <param name="Best">The best quality of jewel, skill and partner owned; every piece up to it is owned.</param>
    /// <param name="PieceLevel">The level of the best pieces.</param>
    /// <param name="LevelsPerQuality">How many levels more each quality below the best has, from its spare copies.</param>
    /// <param name="Weapons">How many weapons are owned, from the first, and the level and star of each.</param>
    /// <param name="KillsPerBarLevel">What the growth bars' next levels cost, in kills' gold at the scene's level.</param>
    /// <param name="ColumnLevel">The level of the picture book's first columns.</param>
    /// <param name="CollectionLevel">The level of each collectible found, short of the last scene's.</param>
    /// <param name="TalentRows">The talent row reached, short of the last scene's.</param>
    /// <param name="BestFish">The best quality of the fish that the pond's slots hold, short of the last scene's.</param>
    /// <remarks>
    /// The bot leaves the picture book, the collection, the contracts and the talents alone, so what the scenes have of
    /// those is only enough to show the pages: in the middle scene what the tests of those pages need, in the late one
    /// none or a first step. The last scene has all of the collection and talents, which is what it is for.
    /// </remarks>
    private sealed record Holdings(
        EQuality Best, int PieceLevel, int LevelsPerQuality, int Weapons, int WeaponLevel, int WeaponStar, int KillsPerBarLevel,
        int ColumnLevel, int CollectionLevel, int TalentRows, EQuality BestFish);

    private static readonly Holdings s_mid = new(EQuality.B, 1, 1, 2, 1, 0, 3, 1, 1, 3, EQuality.C);
    private static readonly Holdings s_late = new(EQuality.S, 8, 3, 2, 1, 0, 100, 0, 1, 1, EQuality.B);
    private static readonly Holdings s_exhausted = new(EQuality.SS, 6, 4, 2, 1, 0, 100, 1, 0, 0, EQuality.SS);

    private Holdings Held => ByScene(s_mid, s_late, s_exhausted);

    /// <summary>
    /// How much of the collection's draws and the contracts is done: in the middle scene a quarter, which the tests of
    /// those pages need, in the late one a first step, and in the last all.
    /// </summary>
    private int SidelineShareOf(int all, int firstStep) => ByScene(ShareOf(all), Math.Min(all, firstStep), all);
}

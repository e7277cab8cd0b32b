namespace Tidemarch.Playtest.Scenes;

internal sealed partial class SceneSave
{
    /// <summary>
    /// What the bot's month holds on first reaching a scene's level, read from its hero profiles (the middle of many
    /// seeds), so that a scene is like a real save and not stronger or further on than a player of its level.
    /// </summary>
    /// <param name="Best">The best quality of skill and partner owned; every piece up to it is owned.</param>
    /// <param name="BestJewel">The same of rings and necklaces, whose every piece owned adds to the bonus.</param>
    /// <param name="PieceLevel">The level of the best pieces.</param>
    /// <param name="LevelsPerQuality">How many levels more each quality below the best has, from its spare copies.</param>
    /// <param name="Weapons">How many weapons are owned, from the first, and the level and star of the last, which is
    /// worn; the bot raises only that one.</param>
    /// <param name="KillsPerBarLevel">What the growth bars' next levels cost, in kills' gold at the scene's level.</param>
    /// <param name="BestFish">The best quality of the fish that the pond's slots hold, short of the last scene's.</param>
    /// <param name="Day">The day of the month, which the pass, the celebration and the sign-in follow.</param>
    /// <param name="PassLevel">The pass's level, short of the last scene's.</param>
    /// <param name="Dungeons">Each dungeon's saved progress: the next level of the diamond, gold and shell dungeons and
    /// the fish fight, and the pearl dungeon's best stage; none for a share of each (a quarter, or all in the last scene).
    /// </param>
    /// <param name="Columns">The picture book's columns, equipment, skill and partner, each kind's from the first.</param>
    /// <param name="Found">How many collectibles have been found, and their level, short of the last scene's.</param>
    /// <param name="Contracts">The light and dark contracts drawn.</param>
    /// <param name="TalentRows">The talent row reached, short of the last scene's; the rows below it are at their top.</param>
    private sealed record Holdings(
        EQuality Best, EQuality BestJewel, int PieceLevel, int LevelsPerQuality, int Weapons, int WeaponLevel, int WeaponStar,
        int KillsPerBarLevel, EQuality BestFish, int Day, int PassLevel, int[] Dungeons, int[][] Columns, int Found, int CollectionLevel,
        int[] Contracts, int TalentRows);

    // On its first day: the bot's rings and necklaces are of commoner qualities than its skills and partners.
    private static readonly Holdings s_mid = new(EQuality.B, EQuality.C, 3, 1, 3, 28, 2, 3, EQuality.C, 1, 1, [5, 5, 5, 8, 5],
        [[5, 3, 1], [7, 4, 2], [8, 5, 2]], 3, 9, [26, 3], 2);

    private static readonly Holdings s_late = new(EQuality.S, EQuality.S, 5, 2, 6, 90, 8, 100, EQuality.B, 7, 9,
        [20, 24, 23, 23, 15], [[18, 15, 11, 7, 3], [24, 21, 17, 10, 4, 1], [22, 19, 15, 9, 4]], 15, 19, [26, 141], 5);

    // The last scene has every collectible, talent and dungeon level done, which is what it is for.
    private static readonly Holdings s_exhausted = new(EQuality.SS, EQuality.SS, 6, 4, 7, 110, 10, 100, EQuality.SS, 21, 0, [],
        [[32, 30, 28, 22, 13, 6, 2], [38, 38, 39, 31, 21, 9, 3], [34, 35, 33, 26, 15, 7, 2]], 0, 0, [27, 423], 0);

    private Holdings Held => ByScene(s_mid, s_late, s_exhausted);
}

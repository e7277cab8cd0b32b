/*
 * Numbers the texts shown around a dungeon run, from its card to its result.
 */
namespace Tidemarch.Game.Framework.Texts;

// The dungeon cards, selection and settlements.
public static partial class TextId
{
    /// <summary>
    /// The one id here that takes a value; it also lies outside the unbroken run 704001 to 704013
    /// used for most of the others.
    /// </summary>
    [Placeholders(1)] public const int PearlBestDamage = 3031;
    public const int DungeonNoEntries = 6069;
    public const int DungeonEnter = 704001;
    public const int DungeonStart = 704002;
    public const int DungeonStartFree = 704003;
    public const int DungeonDifficulty = 704004;
    public const int DungeonNewest = 704005;
    public const int DungeonCleared = 704006;
    public const int DungeonReward = 704007;
    public const int DungeonKeyRule = 704008;
    public const int DungeonWon = 704009;
    public const int DungeonPaid = 704010;
    public const int PearlRecord = 704011;
    public const int PearlRule = 704012;
    public const int PearlRunOver = 704013;
}

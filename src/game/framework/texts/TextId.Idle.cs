/*
 * Numbers the texts for idle rewards and the extra claim; the ids are not in numeric order, so
 * search by value before adding one.
 */
namespace Tidemarch.Game.Framework.Texts;

// The idle reward pages.
public static partial class TextId
{
    public const int RewardsGained = 5012;
    public const int IdleRewardTitle = 704900;
    [Placeholders(1)] public const int IdleMinutes = 5013;
    [Placeholders(1)] public const int IdleGoldRate = 6064;
    [Placeholders(1)] public const int IdleExtraWait = 6068;
    public const int IdleExtraTitle = 704031;
    /// <summary>
    /// The only one of 704031 to 704034 that takes a value.
    /// </summary>
    [Placeholders(1)] public const int IdleExtraOffer = 704032;
    public const int IdleExtraClaim = 704033;
    public const int IdleNoItems = 704034;
}

/*
 * Numbers general reward, cost and ownership messages; only SummonTimes takes a value.
 */
namespace Tidemarch.Game.Framework.Texts;

public static partial class TextId
{
    public const int RewardTitle = 5010;
    public const int NotEnoughMaterials = 8012;
    public const int CollectionNotOwned = 8013;
    [Placeholders(1)] public const int SummonTimes = 210210;
    public const int CannotAfford = 210220;
    public const int RewardReceived = 220100;
}

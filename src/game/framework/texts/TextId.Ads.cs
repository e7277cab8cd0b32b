/*
 * Numbers the advertisement texts; only the countdown is marked as taking a value.
 */
namespace Tidemarch.Game.Framework.Texts;

public static partial class TextId
{
    public const int AdNotReady = 5056;
    public const int AdStandInTitle = 700901;
    public const int AdStandInNote = 700902;
    [Placeholders(1)] public const int AdStandInCountdown = 700903;
    public const int AdStandInCloseHint = 700904;
}

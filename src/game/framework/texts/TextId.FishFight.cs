/*
 * Numbers the fish fight's texts: the pause page, the comparison of strength and the result.
 */
namespace Tidemarch.Game.Framework.Texts;

public static partial class TextId
{
    public const int FishFightPaused = 3101;
    public const int FishFightContinue = 3102;
    public const int FishFightReturn = 3103;
    public const int FishFightReturnNote = 3104;
    [Placeholders(1)] public const int FishFightStage = 3105;
    public const int FishFightTarget = 3106;
    public const int FishFightSteering = 709001;
    /// <summary>
    /// Each verdict is followed by its advice at the next number: 709002 with 709003, 709004 with
    /// 709005, 709006 with 709007.
    /// </summary>
    public const int FishFightWeaker = 709002;
    public const int FishFightWeakerAdvice = 709003;
    public const int FishFightEqual = 709004;
    public const int FishFightEqualAdvice = 709005;
    public const int FishFightStronger = 709006;
    public const int FishFightStrongerAdvice = 709007;

    public const int FishFightWon = 709101;
    public const int FishFightLost = 709102;
}

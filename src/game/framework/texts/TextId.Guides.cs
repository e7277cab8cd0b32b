namespace Tidemarch.Game.Framework.Texts;

// The hints and the tutorial.
public static partial class TextId
{
    public const int GrowTitle = 704083;
    public const int GrowAdvice = 704084;
    public const int GrowTrain = 704085;
    public const int GrowTrainNote = 704086;
    public const int GrowSummon = 704087;
    public const int GrowSummonNote = 704088;
    public const int GrowGo = 704089;

    /// <summary>What the tutorial says at one of its steps.</summary>
    public static int GuideAdvice(int nodeId) => 704100 + nodeId;
}

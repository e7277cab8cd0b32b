/*
 * Numbers the sea bed's texts in blocks: 7070xx for the mine, 7071xx for the research page and
 * 7072xx for short notices. Three ids lie outside these blocks.
 */
namespace Tidemarch.Game.Framework.Texts;

// The texts of the mine and the research tree.
public static partial class TextId
{
    public const int MineCellIsEmpty = 410060;
    public const int MineCannotDig = 410070;
    /// <summary>
    /// The only id here marked as taking a value.
    /// </summary>
    [Placeholders(1)] public const int Researching = 500051;

    public const int MineDepth = 707002;
    public const int MineTapHint = 707003;
    public const int MineDragHint = 707004;
    public const int MineRefill = 707005;
    public const int MineRulesTitle = 707006;
    public const int MineNextSheet = 707007;
    /// <summary>
    /// Rules come as a title and then its body, from 707008 and 707009 up to 707016 and 707017.
    /// MineRuleRefill, 707018, has a body only, so code that steps through pairs must stop before
    /// it.
    /// </summary>
    public const int MineRuleDigTitle = 707008;
    public const int MineRuleDig = 707009;
    public const int MineRuleReachTitle = 707010;
    public const int MineRuleReach = 707011;
    public const int MineRuleDepthTitle = 707012;
    public const int MineRuleDepth = 707013;
    public const int MineRuleDrillTitle = 707014;
    public const int MineRuleDrill = 707015;
    public const int MineRuleBombTitle = 707016;
    public const int MineRuleBomb = 707017;
    public const int MineRuleRefill = 707018;

    public const int ResearchCurrent = 707102;
    public const int ResearchNext = 707103;
    public const int ResearchStart = 707104;
    public const int ResearchLocked = 707105;
    public const int ResearchMaxed = 707106;
    public const int ResearchSpeedUp = 707107;
    public const int ResearchSkip = 707108;

    public const int ResearchNodeLocked = 707201;
    public const int ResearchStonesShort = 707202;
    public const int ResearchDone = 707203;
    public const int ResearchDiamondsShort = 707204;
    /// <summary>
    /// The mine's three shortage notices carry on the numbering of the research notices, so the
    /// 7072xx block serves both pages.
    /// </summary>
    public const int PickaxesShort = 707205;
    public const int DrillsShort = 707206;
    public const int BombsShort = 707207;
}

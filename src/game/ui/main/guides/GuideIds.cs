namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>The tutorial's rows that behave in a way of their own, and the numbers by which guides are reported.</summary>
public static class GuideIds
{
    // Sequences that end early for a player who already wears such a thing.
    public const int JewelrySequence = 5;
    public const int SkillSequence = 8;
    public const int MateSequence = 9;

    // Steps that only wait for their target to appear.
    public const int FirstWait = 2;
    public const int SecondWait = 35;

    // Steps that are skipped when their tab is open, since a tap would close it.
    public const int ShopTab = 11;
    public const int DungeonTab = 29;

    // Steps that point at the cell of the best item owned.
    public const int BestRing = 16;
    public const int BestNecklace = 17;
    public const int BestSkill = 24;
    public const int BestMate = 27;

    // Steps that a press advances, without waiting for the release.
    public const int FirstPress = 32;
    public const int SecondPress = 33;

    // The two hints, which have no rows.
    public const int StrengthenHint = 1001;
    public const int BossHint = 1002;

    // The states of a report.
    public const int Started = 1;
    public const int Ended = 2;
    public const int Skipped = 3;
}

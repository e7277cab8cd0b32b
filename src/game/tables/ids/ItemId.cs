namespace TidemarchDataTable;

/// <summary>
/// The rows of <see cref="ItemConfig"/> that code knows, besides the currencies: those are named by their currency id,
/// which is their item id.
/// </summary>
public static class ItemId
{
    public const int MineTreasureBox = 119;
    public const int PassPoints = 121;
    public const int SmallDrawBox = 124;
    public const int MediumDrawBox = 125;
    public const int LargeDrawBox = 126;
    public const int PaidPass = 127;
    public const int FirstHighGuide = 129;
    public const int SecondHighGuide = 130;
    public const int ExclusiveCard = 131;
    public const int MonthCard = 132;
    public const int WeekCard = 133;

    // Each family runs without gaps from its first id, so that id − first id is a place in its list.
    public const int FirstRing = 21001;
    public const int FirstNecklace = 22001;
    public const int FirstMate = 30001;
    public const int FirstSkill = 40001;

    /// <summary>The highest id that a collectable skill may have.</summary>
    public const int LastSkill = 40099;

    /// <summary>Whether the item opens into summons when the pass, the guide or a card gives it.</summary>
    public static bool IsDrawBox(int id) => id is >= SmallDrawBox and <= LargeDrawBox;
}

namespace Tidemarch.Game.SideModes.SeaBed;

/// <summary>The parts of an entry to one of the sea bed's places, for whoever shows the entry to fill in.</summary>
public sealed class SeaBedItems : Component
{
    /// <summary>What shows while the place is open, and while it is locked.</summary>
    public Transform? OpenTrans, LockTrans;
    public Image? FlagIcon;
    public Button? ClickBtn;
    public Label? BtnText;
    /// <summary>The entry's badge, and the number on it.</summary>
    public Image? TipsImage;
    public Label? TipsCount;
}

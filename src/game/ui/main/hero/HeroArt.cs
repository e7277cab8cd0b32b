namespace Tidemarch.Game.UI.Main.Hero;

/// <summary>The addresses of the pictures that only the hero's screens use.</summary>
public static class HeroArt
{
    public const string Dais = "UI_Dais";
    public const string Ledge = "UI_Ledge";

    public const string UpgradeAllFace = "SP_XQ_Btn_2";
    public const string WearFace = "SP_XQ_Btn_2_1";
    public const string GreyFace = "SP_TF_Btn_7";

    public const string EmptyMateSlot = "UI_MateSlotEmpty";
    public const string ClosedMateSlot = "UI_MateSlotClosed";

    public const string FreeContractRow = "SP_QY_BG_2";
    public const string ClosedContractRow = "SP_QY_BG_3";
    public const string LockedContractRow = "SP_QY_BG_4";
    /// <summary>As the price of a contract's locks, the plain chest stands in for it.</summary>
    public static string MineBoxIcon => Art.Item(ItemId.MineTreasureBox);
    public const string OpenPadlock = "SP_Img_Icon_5";
    public const string ShutPadlock = "SP_Img_Icon_6";

    public const string OpenTalent = "UI_TalentOpen";
    public const string ClosedTalent = "UI_TalentClosed";
    public const string TalentRing = "UI_TalentRing";
    public const string TalentLine = "UI_TalentLine";

    public const string LitNiche = "SP_Img_BG_9";
    public const string DarkNiche = "SP_Img_BG_10";
}

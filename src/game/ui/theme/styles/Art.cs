/*
 * Gives the rest of the interface the address strings of its shared pictures, so that pages need
 * not spell them out. Fixed pictures are constants, while the methods at the end build an address
 * from an id or from the name of an enum member. Nothing is loaded or checked here: a string that
 * matches no picture only shows up where it is used. The two currency properties go through the
 * same item addresses as the bag of numbered items does.
 */
namespace Tidemarch.Game.UI.Theme.Styles;

/// <summary>The addresses of the pictures that the whole interface shares.</summary>
public static class Art
{
    // Backgrounds, nearly all of which stretch
    public const string EmptySlot = "SP_JN_Btn_1";
    /// <summary>
    /// Constants are copied into the assemblies that use them when those are compiled, so after
    /// changing a string, rebuild the users too.
    /// </summary>
    public const string Backdrop = "UI_Backdrop";
    public const string Card = "UI_Card";
    public const string CardGold = "UI_CardGold";
    public const string CardNavy = "UI_CardNavy";
    public const string Frame = "UI_Frame";
    public const string Inset = "UI_Inset";
    public const string Pill = "UI_Pill";
    public const string Pointer = "UI_Pointer";
    public const string Ribbon = "UI_Ribbon";
    public const string Round = "UI_Round";
    public const string Sheet = "UI_Sheet";
    public const string Shelf = "UI_Shelf";
    public const string Slot = "UI_Slot";
    public const string Strip = "UI_Strip";
    public const string Tag = "UI_Tag";
    public const string Toast = "UI_Toast";
    public const string Well = "UI_Well";

    // Buttons
    public const string CheckBox = "UI_CheckBox";
    public const string Close = "UI_Close";
    public const string Help = "UI_Help";
    public const string Minus = "UI_Minus";
    public const string Next = "UI_Next";
    public const string Plus = "UI_Plus";
    public const string Previous = "UI_Previous";
    public const string Tab = "UI_Tab";
    public const string TabSelected = "UI_TabSelected";

    // Bars
    public const string BarTrack = "UI_BarTrack";

    // Marks, and white shapes to tint
    public const string Bubble = "UI_Bubble";
    public const string Disc = "UI_Disc";
    public const string Entry = "UI_Entry";
    public const string Glow = "UI_Glow";
    public const string Halo = "UI_Halo";
    public const string Rays = "UI_Rays";
    public const string RedDot = "UI_RedDot";
    public const string Select = "UI_Select";
    public const string Shade = "UI_Shade";
    public const string Sparkle = "UI_Sparkle";

    // Icons
    public const string Clock = "Icon_Clock";
    public const string Down = "Icon_Down";
    public const string Hand = "Icon_Hand";
    /// <summary>The little turtle who explains things.</summary>
    public const string Mentor = "Mate_30001";
    public const string Lock = "Icon_Lock";
    public const string Right = "Icon_Right";
    public const string Star = "Icon_Star";
    public const string StarEmpty = "Icon_StarEmpty";
    public const string Tick = "Icon_Tick";
    public const string Up = "Icon_Up";
    public const string Video = "Icon_Video";

    // Scenery
    public const string Hoard = "UI_Hoard";
    public const string ReefScene = "UI_ReefScene";
    public const string VipCrest = "UI_VipCrest";

    // Emblems
    public const string Bolt = "Icon_Bolt";
    public const string Book = "Icon_Book";
    public const string Burst = "Icon_Burst";
    public const string Chest = "Icon_Chest";
    public const string Crown = "Icon_Crown";
    public const string Gate = "Icon_Gate";
    public const string Gift = "Icon_Gift";
    public const string Heart = "Icon_Heart";
    public const string Moon = "Icon_Moon";
    public const string Pick = "Icon_Pick";
    public const string Ring = "Icon_Ring";
    public const string Scroll = "Icon_Scroll";
    public const string Shell = "Icon_Shell";
    public const string Sword = "Icon_Sword";
    public const string Wave = "Icon_Wave";

    /// <summary>
    /// Worked out anew on reading, because an interpolated number cannot be a constant. The address
    /// ends in the number of the enum member, not in its name.
    /// </summary>
    public static string Gold => Item(ECurrencyNameId.Gold);
    public static string Diamond => Item(ECurrencyNameId.Diamond);

    /// <summary>The picture of an item, which is also that of the currency of the same id.</summary>
    public static string Item(int itemId) => $"Item_{itemId}";

    /// <summary>
    /// The cast picks the overload that takes a number. Without it this method would call itself
    /// until the stack overflowed.
    /// </summary>
    public static string Item(ECurrencyNameId currency) => Item((int)currency);

    /// <summary>The picture of a gift pack.</summary>
    public static string Pack(int packId) => $"Pack_{packId}";

    /// <summary>
    /// The member's name becomes part of the address: ButtonColor.Gold gives "UI_Button_Gold".
    /// Renaming a member therefore asks for another picture.
    /// </summary>
    public static string Button(ButtonColor color) => $"UI_Button_{color}";

    /// <summary>
    /// Depends on names in the same way: BarColor.Violet gives "UI_Bar_Violet", so a new member
    /// needs a picture of that name.
    /// </summary>
    public static string Bar(BarColor color) => $"UI_Bar_{color}";
}

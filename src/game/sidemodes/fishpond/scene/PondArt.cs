/*
 * Gathers the sprite names used by the pond's pages and scene, with a few builders for pictures
 * they share. The names are plain strings that must match the art exactly, since the compiler
 * cannot check them. Banner frames a row of nodes in front of rising bubbles, Creature adds the
 * idle animation to a picture, and QualityBadge picks its sprite from a quality number.
 */
namespace Tidemarch.Game.SideModes.FishPond.Scene;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The pictures of the pond's pages.</summary>
internal static class PondArt
{
    public const string Scene = "Pond_Scene";
    public const string Niche = "Pond_Niche";
    public const string Rod = "Pond_Rod";
    public const string Float = "Pond_Float";
    public const string Hook = "Pond_Hook";
    public const string Ripple = "Pond_Ripple";
    public const string Splash = "Pond_Splash";
    public const string Fish = "Pond_Fish";
    public const string EmptySlot = "Pond_EmptySlot";
    public const string Level = "Pond_Level";
    public const string Tackle = "Pond_Tackle";
    public const string AutoOn = "SP_YT_Icon_2";
    public const string AutoOff = "SP_YT_Icon_3";
    /// <summary>
    /// The upgrade button's two faces, which UI_Fish_UpLevel swaps as the price comes within reach
    /// or not.
    /// </summary>
    public const string Affordable = "SP_FB_Btn_7";
    public const string Unaffordable = "SP_TF_Btn_7";
    public const string Angler = "Hero";

    // Creatures that pose in the illustrations
    public const string Pufferfish = "Monster_101";
    public const string Jelly = "Monster_102";
    public const string Lionfish = "Monster_203";

    private const string BannerScene = "Pond_Banner";

    /// <summary>
    /// A property and not a constant, because the name comes from a call to Art.Item.
    /// </summary>
    public static string Star => Art.Item(ECurrencyNameId.Star);

    /// <summary>A window into the pond across a dialog. Its cast stands in a row.</summary>
    public static Node Banner(params IEnumerable<Node> cast) =>
        Group(Group(RisingBubbles(7)).Fill(8).Clipped(), Row(cast).Gap(Spacious).Centered().Fill(0, 0, 0, 30))
            .Named("Banner").On(BannerScene).Size(856, 340);

    /// <summary>A picture that plays its creature's idle clip.</summary>
    public static Node Creature(string? sprite, float side) => Picture(sprite, side).With(new IdleClip());

    /// <summary>
    /// The height is two thirds of the width, so the default of 84 gives 56. Callers cast their
    /// EQuality to int.
    /// </summary>
    public static Node QualityBadge(int quality, float width = 84) =>
        Picture(NameUtil.GetSpriteNameByQuality(quality), width, width * 2 / 3);
}

/*
 * Lays out the poster of a dungeon: scene, bubbles, two bobbing creatures and a flag. The pictures
 * get no address here, because Show loads them once the dungeon is known. LevelBanner builds its
 * own pennant with the same Flag method.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class DungeonPoster
{
    public Node Layout() => Group(
            Picture().Fill().As(out m_scene),
            Group(RisingBubbles(8)).Fill(12).Clipped(),
            Picture(null, 190).At(Anchor.Right, 46, 30).Bobbing(8, 1.9f).As(out m_companion),
            Picture(null, 440, 310).At(Anchor.Center, -20, -6).Bobbing().As(out m_resident),
            Flag(out m_imgFlag, out m_imgFlagIcon).At(Anchor.TopLeft, 30, -6))
        .Named("Poster").Size(856, 440);

    /// <summary>A pennant that bears the dungeon's currency.</summary>
    internal static Node Flag(out Image flag, out Image icon) =>
        Picture(null, 128, 172).Named("Flag").As(out flag).Add(Picture(null, 84).At(Anchor.Top, 0, 34).As(out icon));
}

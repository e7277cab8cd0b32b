/*
 * Puts one dungeon's pictures on the poster. LevelSelectionPage calls Show on each refresh that
 * finds art for its dungeon. Layout must have run before, since it fills the image fields.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>A window into a dungeon, with its flag and its creatures.</summary>
public sealed partial class DungeonPoster : Component, IView
{
    private Image m_scene = null!;
    private Image m_resident = null!;
    private Image m_companion = null!;
    private Image m_imgFlag = null!;
    private Image m_imgFlagIcon = null!;

    public void Show(DungeonAsset art)
    {
        m_scene.Sprite = Assets.Load<Sprite>(art.Scene);
        m_resident.Sprite = Assets.Load<Sprite>(art.Resident);
        m_companion.Sprite = Assets.Load<Sprite>(art.Companion);
        m_imgFlag.Sprite = Assets.Load<Sprite>(art.m_flag);
        m_imgFlagIcon.Sprite = Assets.Load<Sprite>(art.m_currency);
    }
}

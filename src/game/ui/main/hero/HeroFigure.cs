/*
 * Draws the hero from two pictures, body and weapon, each pinned by its sprite's own pivot. The
 * body is set once in the layout; the weapon stays without a sprite until ShowWornWeapon is
 * called, which is needed again after a change of weapon.
 */
namespace Tidemarch.Game.UI.Main.Hero;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The hero treading water with the weapon that is worn.</summary>
public sealed class HeroFigure : Component, IView
{
    private const float WeaponTilt = -30;

    private static readonly Vector2 s_fist = new(72, -24);

    private Image m_weapon = null!;

    public Node Layout() => Group(
            Picture().Named("Weapon").At(Anchor.Center).Rotated(WeaponTilt).As(out m_weapon),
            Picture().Named("Body").At(Anchor.Center).With(new IdleClip()).Set<Image>(body => Pin(body, "Hero", Vector2.Zero)))
        .Size(0).Bobbing();

    public void ShowWornWeapon()
    {
        // With no current weapon the picture is left as it was.
        if (PlayerWeaponSystem.Instance.GetCurrentWepaonCfg() is { } weapon)
            Pin(m_weapon, weapon.WeaponRes, s_fist);
    }

    private static void Pin(Image image, string address, Vector2 point)
    {
        var sprite = Assets.Load<Sprite>(address)!;
        image.Sprite = sprite;
        image.SetNativeSize();
        // The sprite's pivot is the spot that lands on the point, so a weapon of any size is held
        // at its pivot, and its tilt turns about the fist.
        image.Rect.Pivot = sprite.Pivot;
        image.Rect.AnchoredPosition = point;
    }
}

namespace Tidemarch.Game.UI.Main.Hud;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>
/// A number that pops up over a hit, settles and fades. It poses itself from its age rather than by tweens, of which a
/// battle would otherwise make hundreds a second.
/// </summary>
public sealed class UI_BattleInfo_DamageNum : Component, IView, IFrameStep, IPoolElement
{
    private const float animationDuration = 0.8f;
    private const float moveUpDistance = 50;
    private const float initialScale = 0.5f;
    private const float maxScale = 1.2f;
    private const float PopSeconds = 0.2f * animationDuration;
    private const float FadeStart = 0.55f * animationDuration;
    private const float FadeSeconds = 0.65f * animationDuration;

    // How high the digits and letters stand, in font sizes, and how finely the pop is followed when its sweep is measured.
    private const float DigitHeight = 0.8f;
    private const int SweepSteps = 12;

    public UI_BattleInfo_Page m_battleInfo_Page = null!;
    public bool IsFromPartner;

    /// <summary>Where the text settles.</summary>
    public Vector2 defaultAnchorPos;

    private Label m_damageText = null!;
    private float m_age;

    public Node Layout() => Group(Caption().Named("DamageText").Height(90).At(Anchor.Center).As(out m_damageText)).Size(0);

    public void SetDamage(BigInteger damage, DamageFont font, Color color, int fontSize)
    {
        m_damageText.Text = NumUtil.BigIntegerToString(damage, "0", "F2");
        m_damageText.Color = color;
        m_damageText.FontSize = fontSize;
        (m_damageText.OutlineColor, m_damageText.OutlineWidth) = (font.Outline, font.OutlineWidth);
        m_age = 0;
        Pose();
    }

    public void PoolReset() => m_age = 0;

    /// <summary>
    /// The box that the digits and their outline sweep over from the pop to the fade, around the number's own position, for
    /// a number scaled by <paramref name="scale"/>. A text must be set.
    /// </summary>
    public Rect Sweep(float scale)
    {
        var digits = new Vector2(m_damageText.Rect.Size.X, m_damageText.FontSize * DigitHeight) + new Vector2(2 * m_damageText.OutlineWidth);
        var sweep = new Rect(defaultAnchorPos.X, defaultAnchorPos.Y, 0, 0);
        for (int step = 0; step <= SweepSteps; step++)
        {
            float pop = (float)step / SweepSteps;
            var extent = digits * float.Lerp(initialScale, maxScale, Ease.OutBack.At(pop)) / 2;
            var middle = defaultAnchorPos + new Vector2(0, moveUpDistance * (1 - Ease.OutCubic.At(pop)));
            sweep = Union(sweep, Rect.FromCorners(middle - extent, middle + extent));
        }
        return new Rect(sweep.X * scale, sweep.Y * scale, sweep.Width * scale, sweep.Height * scale);
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public void OnFrame()
    {
        m_age += Time.Delta;
        if (m_age < FadeStart + FadeSeconds)
            Pose();
        else
            m_battleInfo_Page.RecycleDamageNum(this);
    }

    private void Pose()
    {
        float pop = Mathx.Clamp01(m_age / PopSeconds);
        float fade = Mathx.Clamp01((m_age - FadeStart) / FadeSeconds);
        m_damageText.Rect.LocalScale = new Vector3(float.Lerp(initialScale, maxScale, Ease.OutBack.At(pop)));
        m_damageText.Rect.AnchoredPosition = defaultAnchorPos + new Vector2(0, moveUpDistance * (1 - Ease.OutCubic.At(pop)));
        m_damageText.Alpha = Ease.OutQuad.At(pop) - Ease.OutQuad.At(fade);
    }
}

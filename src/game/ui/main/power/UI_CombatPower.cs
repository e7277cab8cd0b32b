/*
 * Shows a band with the new power and the difference for half a second. OnOpen fills it and books
 * the hiding, OnFrame stretches it out from zero width, and DelayHideCombat hides it and resets
 * the growth. OnOpen can run again while the band is still up.
 */
namespace Tidemarch.Game.UI.Main.Power;

/// <summary>Flashes the new combat power and by how much it changed. The page stays open; only its content hides.</summary>
public sealed partial class UI_CombatPower : UIPageBase<BigInteger, BigInteger>, IFrameStep
{
    private const float speed = 10;
    private const float ShowTime = 0.5f;
    /// <summary>
    /// Compared with the raw power, which is scaled by GrowthProperty.One, so this stands for 1000
    /// as shown.
    /// </summary>
    private const int WholeNumbersBelow = 1000 * GrowthProperty.One;

    private static readonly Vector3 starScale = new(0, 1, 1);
    private static readonly Vector3 endScale = Vector3.One;
    private static readonly Color colorAdd = Palette.Rise;
    private static readonly Color colorRemove = Palette.Fall;

    private SceneObject CombatPower = null!;
    private Label txtCombatPower = null!;
    private Label txtDiff = null!;
    private Image imgDiff = null!;
    private float time;
    private Tween? m_hiding;

    public override EUIPageType PageType => EUIPageType.UI_CombatPower;

    public void OnFrame()
    {
        if (!CombatPower.IsActive)
            return;
        time += Time.Delta;
        // Reaches full width after 0.1 seconds, a fifth of ShowTime.
        CombatPower.Transform.LocalScale = Mathx.Lerp(starScale, endScale, time * speed);
    }

    protected override void OnOpen(BigInteger before, BigInteger after)
    {
        // Without this, the hiding booked by an earlier change would cut the new one short.
        m_hiding?.Cancel();
        m_hiding = Tweens.Call(Object, ShowTime, DelayHideCombat);

        bool rose = after >= before;
        // Judged by the new power for both numbers, so that they are cut alike.
        bool isSmall = after < WholeNumbersBelow;
        imgDiff.Sprite = Assets.Load<Sprite>(rose ? Art.Up : Art.Down);
        txtDiff.Color = rose ? colorAdd : colorRemove;
        txtDiff.Text = Format(BigInteger.Abs(after - before), isSmall);
        txtCombatPower.Text = Format(after, isSmall);
        CombatPower.Transform.LocalScale = starScale;
        CombatPower.SetActive(true);
    }

    private static string Format(BigInteger power, bool cutsDecimals)
    {
        string text = NumUtil.BigIntegerToString(power, "F2", "F2");
        // Only a text that ends in a digit is cut, such as 123.45 to 123. One that ends in a unit
        // keeps its decimals.
        return cutsDecimals && char.IsDigit(text[^1]) ? text[..text.IndexOf('.')] : text;
    }

    private void DelayHideCombat()
    {
        time = 0;
        CombatPower.SetActive(false);
    }
}

/*
 * Fills the cell from a DisplayItem and, when GetRewardSys picks its quality, lights the halo and
 * starts a two-step scale tween. The halo sits beside AnimPosition, not inside it, so only the
 * cell itself changes size.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One summoned item. A rare one gets a halo and swells.</summary>
public sealed class BaseIconItem_Lottery : BaseIconItem
{
    public Image Halo = null!;

    /// <summary>The part that pulses.</summary>
    public UiRect AnimPosition = null!;

    public float minScale = 0.9f;
    public float maxScale = 1.1f;
    public float duration = 1;

    private Tween? m_motionHandle;

    public void SetContent(DisplayItem item, int[]? needShakeQualities)
    {
        // A reused cell may still be pulsing, and a running tween would overwrite the scale of 1
        // set below.
        m_motionHandle?.Cancel();
        Halo.Object.SetActive(false);
        SetScale(1);

        SetIcon(item.IconName, item.Quality);
        SetDownText(item.Count.ToString());
        if (!GetRewardSys.Instance.IsNeedShake(item.Quality, needShakeQualities))
            return;
        Halo.Color = NameUtil.GetColorByQuality(item.Quality);
        Pulse();
    }

    public void Pulse()
    {
        Halo.Object.SetActive(true);
        // With the defaults it goes from 1 to 0.9 and then to 1.1, half a second each. The handle
        // moves on to the second tween, so that Cancel reaches whichever is running.
        m_motionHandle = Scale(1, minScale).OnComplete(() => m_motionHandle = Scale(minScale, maxScale));
    }

    public override Node Layout(float side) => Group(
            Picture(Art.Halo, side * 1.9f).Named("Halo").At(Anchor.Center).Spinning(8).Hidden().As(out Halo),
            base.Layout(side).At(Anchor.Center).As(out AnimPosition))
        .Size(side);

    private Tween Scale(float from, float to) => Tweens.Number(Object, from, to, duration / 2, SetScale).WithEase(Ease.InOutSine);

    private void SetScale(float scale) => AnimPosition.LocalScale = new Vector3(scale);
}

/*
 * Moves the rod, line, float, hook and catch by computing each pose from t, the share of the clip
 * played. Layout must run first, because it fills the picture fields and registers the three clips
 * through BuildPlayer. Cast starts its clip at once, whereas Idle queues one of two looping clips
 * behind the present one. The idle poses go through Settle, which eases from wherever the parts
 * are, while the cast sets its pose outright; both end in Arrange, which keeps rod, threads, float
 * and hook joined. CastEnded tells listeners when the cast clip has completed.
 */
namespace Tidemarch.Game.SideModes.FishPond.Scene;

using static Tidemarch.Engine.Animation.AnimationClip;

/// <summary>The angler with her rod, line, float and hook. Places are measured from the middle of the view, y up.</summary>
public sealed partial class FishingRod : Component, IView
{
    private const string ableFishRodAnimName = "anniu";
    private const string disableFishRodAnimName = "anniu2";
    private const string CastAnimName = "anniudianji";

    private const float IdleSeconds = 1.6f;
    private const float CastSeconds = 1.5f;
    private const float RodLength = 440;
    private const float RestAngle = 20;
    private const float DroopAngle = 10;
    /// <summary>
    /// Depths are how far the hook hangs below the float.
    /// </summary>
    private const float RestDepth = 120;
    private const float ReeledDepth = 50;

    // The share of the way to an idle pose that a frame covers, which blends one clip into the next.
    private const float Settling = 0.15f;

    // Moments of the cast
    private const float Lands = 0.36f, Bites = 0.5f, Surfaces = 0.72f, Unhooks = 0.82f;

    private static readonly Vector2 s_grip = new(-127, -3);
    private static readonly Vector2 s_onWater = new(320, -146);
    private static readonly Vector2 s_reeledIn = new(306, -10);
    /// <summary>
    /// Where the catch flies once it is off the hook.
    /// </summary>
    private static readonly Vector2 s_prize = new(110, 90);

    private readonly ClipPlayer m_player = new();
    private UiRect m_rod = null!;
    private UiRect m_line = null!;
    private UiRect m_leader = null!;
    private UiRect m_float = null!;
    private UiRect m_hook = null!;
    private Image m_ripple = null!;
    private Image m_splash = null!;
    private Image m_catch = null!;
    /// <summary>
    /// The hook's depth as last arranged, kept as the starting point for Settle.
    /// </summary>
    private float m_depth = RestDepth;

    /// <summary>A cast has given way to the idle clip; with the cast clip's name.</summary>
    public event Action<string>? CastEnded;

    /// <summary>Hears <see cref="CastEnded"/> until <paramref name="owner"/> ends its subscriptions.</summary>
    public void ListenCastEnded(Listeners owner, Action<string> handler)
    {
        CastEnded += handler;
        owner.Add(this, handler, static (rod, handler) => ((FishingRod)rod).CastEnded -= (Action<string>)handler);
    }

    /// <summary>After the present clip, the float waits on the water or, with no fish there, hangs reeled in.</summary>
    public void Idle(bool hasFish) => m_player.Queue(hasFish ? ableFishRodAnimName : disableFishRodAnimName);

    /// <summary>
    /// The picture is set before the clip starts, so the catch never appears with the fish of the
    /// cast before. The cast clip does not loop; a call to Idle afterwards settles which pose
    /// follows it.
    /// </summary>
    public void Cast(int fishId)
    {
        m_catch.Sprite = FishLooks.PictureOf(fishId);
        m_player.Play(CastAnimName);
        SoundModule.Instance.PlayOneShot(SoundId.Swing);
    }

    /// <summary>
    /// The progress from start to end, held within 0 to 1: Between(0.43, 0.36, 0.5) is 0.5. The two
    /// bounds must differ, or the division has no usable result.
    /// </summary>
    private static float Between(float t, float start, float end) => Mathx.Clamp01((t - start) / (end - start));

    /// <summary>
    /// Grows the effect while it fades. At progress 0.5 the scale is 0.3 + 0.875 = 1.175 and the
    /// alpha 0.75. It is invisible at both 0 and 1, so a progress of 0 also serves to hide it.
    /// </summary>
    private static void Spread(Image effect, float progress)
    {
        effect.Transform.LocalScale = new Vector3(0.3f + Ease.OutCubic.At(progress));
        effect.Alpha = progress <= 0 ? 0 : 1 - progress * progress;
    }

    /// <summary>
    /// Lays a thread between two points: its middle goes halfway, it turns to their direction, and
    /// only its length is scaled. With a width of 100, a distance of 250 gives a scale of 2.5 and
    /// leaves the thickness alone.
    /// </summary>
    private static void Stretch(UiRect line, Vector2 from, Vector2 to)
    {
        line.AnchoredPosition = (from + to) / 2;
        line.LocalRotation = (to - from).Angle();
        line.LocalScale = new Vector3(Vector2.Distance(from, to) / line.Width, 1, 1);
    }

    /// <summary>
    /// Meant for a single call from Layout, since each call adds the handler and the clips to the
    /// same player again.
    /// </summary>
    private ClipPlayer BuildPlayer()
    {
        m_player.Completed += name =>
        {
            // Idle clips go through the same player, so the name is checked to report casts alone.
            if (name == CastAnimName)
                CastEnded?.Invoke(name);
        };
        return m_player
            .Add(new AnimationClip(ableFishRodAnimName, IdleSeconds, (_, t) => PoseWaiting(t), Loop: true))
            .Add(new AnimationClip(disableFishRodAnimName, IdleSeconds, (_, t) => PoseReeledIn(t), Loop: true))
            .Add(new AnimationClip(CastAnimName, CastSeconds, (_, t) => PoseCast(t)));
    }

    /// <summary>
    /// One full sine wave per loop, so the end of the clip meets its beginning. The rod sways by
    /// 1.5 degrees and the float bobs by 7 units, while a ripple spreads once.
    /// </summary>
    private void PoseWaiting(float t)
    {
        float wave = MathF.Sin(t * MathF.Tau);
        Settle(RestAngle + 1.5f * wave, s_onWater + new Vector2(0, 7 * wave), RestDepth);
        Spread(m_ripple, t);
    }

    private void PoseReeledIn(float t)
    {
        Settle(DroopAngle, s_reeledIn + new Vector2(12 * MathF.Sin(t * MathF.Tau), 0), ReeledDepth);
        Spread(m_ripple, 0);
    }

    // Wind back, whip forward, wait, two tugs, and heave.
    private void PoseCast(float t)
    {
        // The angle, both offsets and the depth have twelve keys each, read at the same t, so
        // equal positions describe one moment: the third is angle 98, offset (-520, 420) and depth
        // 50. Change the lists together. The first keys are the resting pose, so a cast starts
        // smoothly from the waiting rod.
        float angle = Sample(t, RestAngle, 62, 98, 40, 6, 14, 4, 10, 42, 52, 36, 24);
        var offset = new Vector2(
            Sample(t, 0, -200, -520, -200, 0, 0, 10, -10, -50, -110, -70, -20),
            Sample(t, 0, 240, 420, 380, -14, 4, -46, -26, 250, 340, 240, 100));
        Arrange(angle, s_onWater + offset, Sample(t, RestDepth, 60, 50, 50, 70, 190, 190, 170, 70, 50, 50, 60));
        Spread(m_ripple, Between(t, Lands, Surfaces));
        // Two splashes share one picture: the first runs from 0.36 to 0.58 as the float lands, the
        // second from 0.66 to 0.95 as the fish is heaved out. The switch at 0.66 is not seen,
        // because the first has faded by then.
        Spread(m_splash, t < Surfaces - 0.06f ? Between(t, Lands, Bites + 0.08f) : Between(t, Surfaces - 0.06f, 0.95f));

        float approach = Between(t, Lands, Bites), flight = Ease.OutQuad.At(Between(t, Unhooks, 1));
        // Reads the hook after Arrange has moved it for this frame, so the fish does not lag
        // behind. The fish comes in from 200 to the left, is 100 away when approach is 0.5, and
        // ends 50 below the hook.
        var hooked = m_hook.AnchoredPosition + new Vector2(-200 * (1 - approach), -50);
        m_catch.Rect.AnchoredPosition = Vector2.Lerp(hooked, s_prize, flight);
        // Level until the bite, then turned to about 70 degrees and wriggling between 48 and 92.
        // The factor 1 - flight straightens it again on its way to the prize position.
        m_catch.Rect.LocalRotation = Between(t, Bites, Bites + 0.08f) * (1 - flight) * (70 + 22 * MathF.Sin(t * 60));
        m_catch.Rect.LocalScale = new Vector3(1 + 0.8f * flight);
        // Fades in with the approach and is back at 0 when the clip ends. The idle poses do not
        // touch the catch, so it has to leave the cast invisible.
        m_catch.Alpha = approach * (1 - Between(t, 0.95f, 1));
    }

    /// <summary>
    /// Covers 0.15 of the remaining way on each call, from the parts' present state: an angle of 24
    /// with a target of 20 becomes 23.4. This lets an idle clip take over from any pose without a
    /// jump.
    /// </summary>
    private void Settle(float angle, Vector2 floatAt, float depth) => Arrange(
        float.Lerp(m_rod.LocalRotation, angle, Settling),
        Vector2.Lerp(m_float.AnchoredPosition, floatAt, Settling),
        float.Lerp(m_depth, depth, Settling));

    /// <summary>
    /// The one place where the parts are positioned together. The hook has to be placed before the
    /// leader is stretched to it, and the line runs from the rod's tip, RodLength from the grip, to
    /// the top of the float.
    /// </summary>
    private void Arrange(float angle, Vector2 floatAt, float depth)
    {
        m_depth = depth;
        m_rod.LocalRotation = angle;
        m_float.AnchoredPosition = floatAt;
        m_hook.AnchoredPosition = floatAt - new Vector2(0, depth);
        Stretch(m_line, s_grip + RodLength * Mathx.Direction(angle), floatAt + new Vector2(0, FloatStem));
        Stretch(m_leader, floatAt, m_hook.AnchoredPosition + new Vector2(0, HookEye));
    }
}

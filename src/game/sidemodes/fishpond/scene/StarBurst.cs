/*
 * Plays the reward effect of ten stars that scatter in a ring and then fly to the purse one after
 * another. Layout creates the stars and registers the clip, so it has to run before Play. Play
 * shows the object and fixes the target, Pose places the stars on each step, and the clip's
 * completion hides the object again.
 */
namespace Tidemarch.Game.SideModes.FishPond.Scene;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The pay for a fish: stars that burst out and then stream into the purse. Hidden between bursts.</summary>
public sealed class StarBurst : Component, IView
{
    private const string ClipName = "animation";
    private const int StarCount = 10;
    private const float Seconds = 0.9f;
    private const float Radius = 190;

    // Shares of the clip
    private const float Bursting = 0.35f, Flying = 0.4f;

    private readonly List<Image> m_stars = [];
    private readonly ClipPlayer m_player = new();
    private Vector2 m_purse;

    public Node Layout()
    {
        m_player.Add(new AnimationClip(ClipName, Seconds, (_, t) => Pose(t)));
        m_player.Completed += _ => Object.SetActive(false);
        return Group(Repeat(StarCount, m_stars, _ => Picture(PondArt.Star, 84).At(Anchor.Center)))
            .Size(2 * Radius).With(m_player);
    }

    public void Play(Transform purse)
    {
        Object.SetActive(true);
        // Converted once into this object's own space, in which Pose places the stars; a purse
        // that moves during the burst is not followed.
        m_purse = Transform.ToLocal(purse.Position2D);
        m_player.Play(ClipName);
        SoundModule.Instance.PlayOneShot(SoundId.Coin);
    }

    private void Pose(float t)
    {
        float burst = Ease.OutCubic.At(Mathx.Clamp01(t / Bursting));
        for (int i = 0; i < StarCount; i++)
        {
            float share = (float)i / StarCount;
            // Stars leave in turn: star 0 flies from 0.35 to 0.75 of the clip and star 9 from
            // 0.575 to 0.975, so the last one lands before the clip ends.
            float flight = Ease.InQuad.At(Mathx.Clamp01((t - float.Lerp(Bursting, 1 - Flying, share)) / Flying));
            // Stars stand 36 degrees apart, the even ones at the full radius of 190 and the odd
            // ones at 0.6 of it, or 114.
            var scattered = Mathx.Direction(360 * share) * (Radius * burst * (i % 2 == 0 ? 1 : 0.6f));
            var star = m_stars[i].Rect;
            star.AnchoredPosition = Vector2.Lerp(scattered, m_purse, flight);
            star.LocalRotation = 360 * (t + share);
            star.LocalScale = new Vector3(burst * (1 - flight / 2));
            // A star vanishes on arrival, at half its size. Setting this on each step also brings
            // it back for the next burst.
            m_stars[i].Enabled = flight < 1;
        }
    }
}

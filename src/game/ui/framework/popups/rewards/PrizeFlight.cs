/*
 * Animates a prize by a single clock, m_age: the pearl flies for 0.36 seconds, then swells and
 * fades for 0.3 while the prize pops up in its place. Around builds the nodes and fills the
 * fields. OnEnable sets the clock back, so a cell that is hidden and shown again repeats its
 * flight, and OnFrame moves it on.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>Carries a summoned prize in a pearl from the clam to its place, where the pearl bursts and shows it.</summary>
public sealed class PrizeFlight : Component, IFrameStep
{
    private const float FlightSeconds = 0.36f;
    private const float BurstSeconds = 0.3f;
    private const float LaunchScale = 0.35f;
    private const float ArrivalScale = 0.8f;
    private const float BurstGrowth = 1.1f;

    private UiRect m_prize = null!;
    private UiRect m_pearl = null!;
    private CanvasGroup m_pearlFade = null!;
    private Transform m_source = null!;
    private float m_age;

    /// <summary>Wraps a prize's cell, inside a <see cref="LotteryResultUI"/>.</summary>
    public static Node Around(Node cell)
    {
        var flight = new PrizeFlight();
        return Group(
                cell.At(Anchor.Center).As(out flight.m_prize),
                Group(Picture(Art.Glow, CellSize * 2).At(Anchor.Center), Picture("UI_SummonPearl", CellSize).At(Anchor.Center))
                    .Named("Pearl").Size(CellSize).At(Anchor.Center).Faded(1).As(out flight.m_pearl).As(out flight.m_pearlFade))
            .Size(CellSize).With(flight);
    }

    public void OnFrame()
    {
        // Tested before the clock advances, so the frame that passes the end is still drawn. It
        // leaves the prize at full size and the pearl invisible.
        if (m_age > FlightSeconds + BurstSeconds)
            return;
        m_age += Time.StepSeconds;
        float flown = Ease.OutQuad.At(MathF.Min(m_age / FlightSeconds, 1));
        // Stays 0 during the flight; at an age of 0.51 it is 0.15 / 0.3 = 0.5.
        float burst = Math.Clamp((m_age - FlightSeconds) / BurstSeconds, 0, 1);
        // Both ends are read anew in each step, so the pearl still lands right if the clam or the
        // cell moves meanwhile.
        m_pearl.Position = Vector3.Lerp(m_source.Position, Transform.Position, flown);
        m_pearl.LocalScale = new Vector3(float.Lerp(LaunchScale, ArrivalScale, flown) + BurstGrowth * Ease.OutQuad.At(burst));
        m_pearlFade.Alpha = 1 - Ease.OutCubic.At(burst);
        m_prize.LocalScale = new Vector3(Ease.OutBack.At(burst));
    }

    protected override void OnEnable()
    {
        m_source = Object.GetInParents<LotteryResultUI>()!.Clam;
        m_age = 0;
        // Hides both until the first step, or the prize would be seen in its place before it has
        // flown there.
        m_prize.LocalScale = m_pearl.LocalScale = Vector3.Zero;
    }
}

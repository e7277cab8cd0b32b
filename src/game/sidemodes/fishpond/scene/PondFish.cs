namespace Tidemarch.Game.SideModes.FishPond.Scene;

/// <summary>A caught fish, which swims to and fro about its place in the pond.</summary>
public sealed class PondFish : Component, IView
{
    private const float Side = 150;
    private const float ShortestSeconds = 1, LongestSeconds = 3;
    private const int ShortestSwim = 50, LongestSwim = 100;
    private const float TurnPerFrame = 0.16f;

    private Image m_picture = null!;
    private Tween? m_swim;

    /// <summary>0 while no fish is shown.</summary>
    public int FishId { get; private set; }

    public Node Layout() => Theme.Group(PondArt.Creature(null, Side).At(Anchor.Center).As(out m_picture)).Size(Side).Popping();

    /// <summary>An id without a row, such as 0, shows nothing.</summary>
    public void Show(int fishId)
    {
        var picture = FishLooks.PictureOf(fishId);
        FishId = picture is null ? 0 : fishId;
        m_picture.Sprite = picture;
        Object.SetActive(picture is not null);
    }

    /// <summary>Sets off between two borders of the parent, unless it is hidden or swims already.</summary>
    public void Swim(float borderLeft, float borderRight)
    {
        if (FishId == 0 || m_swim is not null)
            return;
        float from = this.Rect.LocalPosition.X;
        float seconds = Rng.Range(ShortestSeconds, LongestSeconds);
        int distance = Rng.Range(ShortestSwim, LongestSwim);
        float to = Math.Clamp(Rng.Range(-1f, 1f) >= 0 ? from - distance : from + distance, borderLeft, borderRight);
        m_swim = Tweens.Number(Object, from, to, seconds, MoveTo).WithEase(Ease.InOutQuad)
            .Repeat(Tween.Endless, backAndForth: true);
    }

    public void Rest()
    {
        m_swim?.Cancel();
        m_swim = null;
    }

    private void MoveTo(float x)
    {
        var (position, body) = (Transform.LocalPosition, m_picture.Transform);
        float facing = x >= position.X ? 1 : -1;
        body.LocalScale = body.LocalScale with { X = Mathx.MoveTowards(body.LocalScale.X, facing, TurnPerFrame) };
        Transform.LocalPosition = position with { X = x };
    }
}

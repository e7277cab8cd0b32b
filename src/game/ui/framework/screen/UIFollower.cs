namespace Tidemarch.Game.UI.Framework.Screen;

/// <summary>Keeps an element that is anchored to the centre of a full-screen parent over an object of the battle.</summary>
public sealed class UIFollower : Component, ILateStep
{
    private const float MaxLerpDis = 10;

    public Transform? target;

    /// <summary>In world units.</summary>
    public Vector2 offset;

    /// <summary>Glide instead of jumping when already close.</summary>
    public bool isLerp;

    public float lerpSpeed = 10;

    public void OnLateFrame()
    {
        if (target is { Object.IsActive: true })
            SetLocation();
    }

    public void SetLocation()
    {
        if (target is null)
            return;
        var onScreen = Camera.Main!.WorldToScreenPoint(target.Position2D + offset);
        var canvas = UIModule.Instance.GerUIRootCanvasTrans();
        var goal = canvas.ScreenToLocal(onScreen) - canvas.Bounds.Center;
        var current = this.Rect.AnchoredPosition;
        bool glides = isLerp && Vector2.Distance(current, goal) < MaxLerpDis;
        this.Rect.AnchoredPosition = glides ? Mathx.Lerp(current, goal, Time.Delta * lerpSpeed) : goal;
    }
}

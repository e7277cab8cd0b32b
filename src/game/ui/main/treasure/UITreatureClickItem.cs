/*
 * Moves a tappable box diagonally across its parent and turns it at the edges. Enabling it picks a
 * direction, restarts its time and reports it as shown; a tap or the end of its stay deactivates
 * it, so it can be used again by activating it.
 */
namespace Tidemarch.Game.UI.Main.Treasure;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The treasure box that drifts over the battle, bouncing inside its parent, until it is tapped or gives up.</summary>
public sealed class UITreatureClickItem : Component, IView, IFrameStep
{
    private const float moveSpeed = 120;
    internal const float StaySeconds = 20;

    private Vector2 moveDirection;
    private double timeStart;

    private UiRect parentRect => (UiRect)Transform.Parent!;

    public Node Layout() => Group(Sunburst(250), Picture("Home_FlyingBox", 190, 150).At(Anchor.Center).Pulsing(0.05f, 0.9f))
        .Size(170, 150).OnClick(OnTreatureClick);

    public void OnFrame()
    {
        var area = parentRect.Bounds;
        var position = this.Rect.AnchoredPosition;
        // Turns only when it is heading outwards, so a box already past the edge comes back
        // instead of flipping on every frame.
        if (moveDirection.X < 0 ? position.X < area.X : position.X > area.XMax)
            moveDirection.X = -moveDirection.X;
        // The parent's own offset is added before the height is held against its bounds.
        float height = position.Y + parentRect.AnchoredPosition.Y;
        if (moveDirection.Y < 0 ? height < area.Y : height > area.YMax)
            moveDirection.Y = -moveDirection.Y;
        this.Rect.AnchoredPosition = position + moveDirection * (moveSpeed * Time.Delta);

        if (Time.Now - timeStart > StaySeconds)
            Object.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Sets off towards the parent's middle; up or down is left to chance.
        bool isLeftOfMiddle = parentRect.Position.X > Transform.Position.X;
        // Normalized, so the diagonal keeps to moveSpeed: about 85 units a second along each axis.
        moveDirection = new Vector2(isLeftOfMiddle ? 1 : -1, Rng.Range(-1f, 1f) > 0 ? 1 : -1).Normalized();
        timeStart = Time.Now;
        SAUtils.EX_FlyBoxEventReport(EEX_FlyBoxStatus.Show);
    }

    private void OnTreatureClick()
    {
        UIModule.Instance.OpenPage(EUIPageType.UI_TreatureClick).Forget();
        SAUtils.EX_FlyBoxEventReport(EEX_FlyBoxStatus.Click);
        Object.SetActive(false);
    }
}

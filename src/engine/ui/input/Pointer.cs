namespace Tidemarch.Engine.UI.Input;

using static Tidemarch.Engine.UI.Input.PointerHandlers;

/// <summary>
/// The mouse, standing in for a finger. The host reports it in screen pixels with the origin bottom left; the reports wait
/// for the next frame's input phase, where the topmost hit wins and bubbles to the nearest handler.
/// </summary>
public static class Pointer
{
    /// <summary>How far a press must move to become a drag.</summary>
    private const float DragThreshold = 20;

    private static readonly Queue<Report> s_reports = new();
    private static SceneObject? s_pressed;
    private static SceneObject? s_dragged;
    private static SceneObject? s_hovered;
    private static bool s_dragging;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    static Pointer() => Runtime.InputPhase += Dispatch;

    public static Vector2 Position { get; private set; }

    /// <summary>Where the latest press began.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }
    public static bool PressedThisFrame { get; private set; }

    /// <summary>Whether UI lies under the pointer. In the frame of a press: whether the press landed on UI.</summary>
    public static bool IsOverUi => PressedThisFrame ? PressedOverUi : HitTest(Position) is not null;

    /// <summary>The object that handled the latest press, or null if none did.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>
    /// While a press ends: whether it is let go on a control as the control lies at rest, with nothing drawn over it there. A
    /// button that sank under the finger still counts up to its edge; one that a page has opened over since the press
    /// does not.
    /// </summary>
    public static bool IsLetGoOn(SceneObject control) => PressHandler(UiCanvas.HitTest(Position, atRest: control)) == control;

    private static bool PressedOverUi { get; set; }

    public static void Move(Vector2 point) => s_reports.Enqueue(new Report(Kind.Move, point));

    /// <param name="point">Where, on the screen.</param>
    /// <param name="clicks">2 for the second press of a double click, as the system counts them, 3 for a third, and so on.</param>
    /// <param name="at">When it began, in seconds of the clock by which the host says when frames are seen
    /// (<see cref="ArrivalGuard.FrameSeen"/>).</param>
    public static void Press(Vector2 point, int clicks = 1, double? at = null) =>
        s_reports.Enqueue(new Report(Kind.Press, point, Clicks: clicks, At: at));

    public static void Release(Vector2 point) => s_reports.Enqueue(new Report(Kind.Release, point));

    /// <summary>Positive notches turn away from the player, which scrolls towards the top.</summary>
    public static void Wheel(Vector2 point, float notches) => s_reports.Enqueue(new Report(Kind.Wheel, point, notches));

    /// <summary>The topmost UI object that takes hits at a point of the screen.</summary>
    public static SceneObject? HitTest(Vector2 point) => UiCanvas.HitTest(point);

    /// <summary>The object whose handlers a press at a point of the screen would reach.</summary>
    public static SceneObject? HandlerAt(Vector2 point) => PressHandler(HitTest(point));

    /// <summary>Whether the pointer's notices are being handed out now, so that what happens meanwhile is the player's doing.</summary>
    public static bool IsHandingOut { get; private set; }

    private static void Dispatch()
    {
        PressedThisFrame = false;
        IsHandingOut = true;
        try
        {
            HandOut();
        }
        finally
        {
            IsHandingOut = false;
        }
    }

    private static void HandOut()
    {
        while (s_reports.TryDequeue(out var report))
        {
            // A fast mouse reports many moves a frame; only the last of a run matters.
            if (report.Kind == Kind.Move && s_reports.TryPeek(out var next) && next.Kind == Kind.Move)
                continue;

            MoveTo(report.Point);
            if (report.Kind == Kind.Press && !IsDown)
                BeginPress(report.Clicks, report.At);
            else if (report.Kind == Kind.Release && IsDown)
                EndPress();
            else if (report.Kind == Kind.Wheel)
                Turn(report.Notches);
        }
    }

    private static PointerEvent Event(Vector2 delta = default) => new(Position, PressPosition, delta);

    private static SceneObject? PressHandler(SceneObject? hit) => Nearest<IPointerDownHandler, IPointerClickHandler>(hit);

    private static void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        Hover(Nearest<IPointerEnterHandler, IPointerExitHandler>(HitTest(point)));
        if (s_dragged is null || delta == Vector2.Zero)
            return;

        if (!s_dragging)
        {
            if (Vector2.Distance(point, PressPosition) < DragThreshold)
                return;
            BeginDrag(delta);
        }

        Tell(On<IDragHandler>(s_dragged), Event(delta), static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Hover(SceneObject? target)
    {
        if (target == s_hovered)
            return;
        Tell(On<IPointerExitHandler>(s_hovered), Event(), static (handler, pointer) => handler.OnPointerExit(pointer));
        s_hovered = target;
        Tell(On<IPointerEnterHandler>(target), Event(), static (handler, pointer) => handler.OnPointerEnter(pointer));
    }

    private static void BeginPress(int clicks, double? at)
    {
        var hit = HitTest(Position);
        if (IsDropped(hit, clicks, at))
            return;
        IsDown = PressedThisFrame = true;
        PressedOverUi = hit is not null;
        PressPosition = Position;
        Selected = s_pressed = PressHandler(hit);
        s_dragged = Nearest<IDragHandler>(hit);
        hit?.GetInParents<ScrollView>()?.StopMovement();
        Tell(On<IPointerDownHandler>(s_pressed), Event(), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>
    /// A press that is not the player's answer to what it lands on is as if it had not been made, and so is its release: one
    /// on UI that came up by itself a moment ago (<see cref="ArrivalGuard"/>), or a double click's later press on a control
    /// that the first press has already turned.
    /// </summary>
    private static bool IsDropped(SceneObject? hit, int clicks, double? at) =>
        ArrivalGuard.Refuses(hit, at) || (clicks > 1 && PressHandler(hit)?.Get<Control>() is { TakesSecondClicks: false });

    private static void BeginDrag(Vector2 delta)
    {
        s_dragging = true;
        if (s_pressed != s_dragged)
            LetGo();
        Tell(On<IDragHandler>(s_dragged), Event(delta), static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private static void EndPress()
    {
        IsDown = false;
        var clicked = On<IPointerClickHandler>(ClicksPressed() ? s_pressed : null);
        LetGo();
        Tell(clicked, Event(), static (handler, pointer) => handler.OnPointerClick(pointer));
        if (s_dragging)
            Tell(On<IDragHandler>(s_dragged), Event(), static (handler, pointer) => handler.OnEndDrag(pointer));
        s_dragging = false;
        s_dragged = null;
    }

    private static bool ClicksPressed() => s_pressed is { } pressed && (HandlerAt(Position) == pressed || IsLetGoOn(pressed));

    private static void LetGo()
    {
        Tell(On<IPointerUpHandler>(s_pressed), Event(), static (handler, pointer) => handler.OnPointerUp(pointer));
        s_pressed = null;
    }

    private static void Turn(float notches)
    {
        var handlers = On<IWheelHandler>(Nearest<IWheelHandler>(HitTest(Position)));
        Tell(handlers, Event(new Vector2(0, notches)), static (handler, pointer) => handler.OnWheel(pointer));
    }

    private readonly record struct Report(Kind Kind, Vector2 Point, float Notches = 0, int Clicks = 1, double? At = null);
}

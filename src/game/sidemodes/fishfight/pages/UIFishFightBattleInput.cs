namespace Tidemarch.Game.SideModes.FishFight.Pages;

/// <summary>The joystick, which appears wherever the pointer comes down on its touch area.</summary>
public sealed class UIFishFightBattleInput : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float IdleRingAlpha = 0.1f;
    private const float IdleKnobAlpha = 0.3f;
    private const float HeldRingAlpha = 0.3f;

    /// <summary>Where the joystick waits, from the touch area's pivot.</summary>
    public static readonly Vector2 RestingPlace = new(0, -200);

    internal Image m_joystickBG = null!;
    internal Image m_joystick = null!;

    /// <summary>Shows the drag on the waiting joystick until the player's first press of the match.</summary>
    internal Image m_steerHand = null!;

    private Vector2 inputPositionBegin;
    private float m_maxDragDis;

    /// <summary>A unit vector, or zero.</summary>
    public static Vector2 InputDirection { get; private set; }

    public static bool IsDraging { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        inputPositionBegin = Transform.ToLocal(pointer.Position);
        m_steerHand.Object.SetActive(false);
        Show(inputPositionBegin, HeldRingAlpha, knobAlpha: 1);
    }

    public void OnPointerUp(PointerEvent pointer) => ResetInput();

    public void OnBeginDrag(PointerEvent pointer) => IsDraging = true;

    public void OnDrag(PointerEvent pointer)
    {
        var pull = Transform.ToLocal(pointer.Position) - inputPositionBegin;
        InputDirection = pull.Normalized();
        var knob = inputPositionBegin + InputDirection * MathF.Min(pull.Length(), m_maxDragDis);
        m_joystick.Transform.LocalPosition = knob.WithZ();
    }

    public void OnEndDrag(PointerEvent pointer) => IsDraging = false;

    protected override void OnAwake() => m_maxDragDis = ((UiRect)m_joystickBG.Transform).Width / 2;

    protected override void OnEnable()
    {
        m_steerHand.Object.SetActive(true);
        ResetInput();
    }

    private void ResetInput()
    {
        Show(RestingPlace, IdleRingAlpha, IdleKnobAlpha);
        InputDirection = Vector2.Zero;

        // A match can end in mid-drag, and then no end of the drag is ever reported.
        IsDraging = false;
    }

    private void Show(Vector2 place, float ringAlpha, float knobAlpha)
    {
        m_joystickBG.Transform.LocalPosition = m_joystick.Transform.LocalPosition = place.WithZ();
        m_joystickBG.Color = Color.White.WithAlpha(ringAlpha);
        m_joystick.Color = Color.White.WithAlpha(knobAlpha);
    }
}

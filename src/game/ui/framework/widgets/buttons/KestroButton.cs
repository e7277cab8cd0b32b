namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>A button that repeats while it is held, faster and faster if asked to, and that has numbered looks.</summary>
public class KestroButton : UiComponent, IHitArea, IPointerDownHandler, IPointerUpHandler, IDragHandler, IFrameStep
{
    /// <summary>Whether drags go on to the scroll view around the button.</summary>
    public bool canDrag = true;

    /// <summary>Seconds before the first repeat.</summary>
    public float longClickDelay = 0.5f;

    /// <summary>Seconds between repeats at level 0.</summary>
    public float longClickPeriod = 0.5f;

    /// <summary>How much faster each level repeats.</summary>
    public float longClickAcc = 0.1f;

    /// <summary>Seconds of holding for each level.</summary>
    public float longClickAddLevelDelay = 1;

    /// <summary>The level from which a repeat acts several times instead of coming sooner. Zero keeps a steady pace.</summary>
    public int longClickMaxLevel;

    public bool interactable = true;

    public readonly UiEvent onLongClick = new();

    /// <summary>A release inside the button, also after a long press.</summary>
    public readonly UiEvent onClick = new();

    /// <summary>Every release, interactable or not.</summary>
    public readonly UiEvent onClickUp = new();

    private double m_nextInvokeTime;
    private double m_nextAddLevelTime;
    private int m_longClickLevel;
    private UIButtonAnimation? m_buttonAnimation;

    public bool IsLongClick { get; private set; }

    public List<ButtonState> ButtonStates { get; } = [];

    public int StateId { get; private set; }

    private ScrollView? DragTarget => canDrag ? Object.GetInParents<ScrollView>() : null;

    public void ChangeButtonState(int stateId)
    {
        StateId = stateId;
        foreach (var state in ButtonStates)
            state.SetState(state.StateId == stateId);
    }

    /// <summary>Ends the repeats of the current press.</summary>
    public void StopClick() => IsLongClick = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable)
            return;
        IsLongClick = true;
        m_longClickLevel = 0;
        m_nextInvokeTime = Time.Now + longClickDelay;
        m_nextAddLevelTime = m_nextInvokeTime + longClickAddLevelDelay;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsLongClick = false;
        if (interactable && Pointer.IsLetGoOn(Object))
            onClick.Invoke();
        onClickUp.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer) => DragTarget?.OnDrag(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => DragTarget?.OnBeginDrag(pointer);

    public virtual void OnEndDrag(PointerEvent pointer) => DragTarget?.OnEndDrag(pointer);

    public void OnFrame()
    {
        if (!interactable || !IsLongClick)
            return;
        if (m_nextInvokeTime < Time.Now)
            Repeat();
        if (m_nextAddLevelTime < Time.Now)
        {
            m_longClickLevel++;
            m_nextAddLevelTime = Time.Now + longClickAddLevelDelay;
        }
    }

    protected override void OnAwake()
    {
        ChangeButtonState(0);
        m_buttonAnimation = Object.Get<UIButtonAnimation>();
    }

    protected override void OnDisable()
    {
        IsLongClick = false;
        m_longClickLevel = 0;
    }

    private void Repeat()
    {
        int times = longClickMaxLevel >= 1 ? m_longClickLevel / longClickMaxLevel + 1 : 1;
        for (int i = 0; i < times; i++)
            onLongClick.Invoke();
        m_buttonAnimation?.DoButtonScaleEase();
        int speedLevel = Math.Clamp(longClickMaxLevel, 0, m_longClickLevel);
        m_nextInvokeTime = Time.Now + longClickPeriod / (longClickAcc * speedLevel + 1);
    }
}

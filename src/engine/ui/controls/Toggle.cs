namespace Tidemarch.Engine.UI.Controls;

/// <summary>A switch that a click flips. In a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    private bool m_isOn;

    public UiEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn { get => m_isOn; set => Set(value, notify: true); }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? Checkmark
    {
        get;
        set
        {
            field = value;
            value?.SetActive(m_isOn);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        // The chosen one of a group is switched off only by choosing another.
        if (Interactable && !(m_isOn && Group is not null))
            IsOn = !m_isOn;
    }

    private void Set(bool isOn, bool notify)
    {
        if (isOn == m_isOn)
            return;
        if (isOn)
            Group?.Chosen?.Set(false, notify);
        m_isOn = isOn;
        Checkmark?.SetActive(isOn);
        if (notify)
            OnValueChanged.Invoke(isOn);
    }
}

namespace Tidemarch.Game.UI.Framework.Widgets.Buttons;

/// <summary>One look of a <see cref="KestroButton"/>, as the objects that it shows and hides.</summary>
public sealed class ButtonState(int stateId, params SceneObject?[] stateObjects)
{
    public int StateId { get; } = stateId;

    /// <summary>Shown exactly in this state.</summary>
    public List<SceneObject?> StateObjects { get; } = [.. stateObjects];

    /// <summary>Shown on entering this state, and left alone on leaving it.</summary>
    public List<SceneObject?> StateToEnableObjects { get; init; } = [];

    /// <summary>Hidden on entering this state, and left alone on leaving it.</summary>
    public List<SceneObject?> StateDisableObjects { get; init; } = [];

    public void SetState(bool isOn)
    {
        SetActive(StateObjects, isOn);
        if (!isOn)
            return;
        SetActive(StateToEnableObjects, true);
        SetActive(StateDisableObjects, false);
    }

    private static void SetActive(List<SceneObject?> objects, bool active)
    {
        foreach (var target in objects)
            target?.SetActive(active);
    }
}

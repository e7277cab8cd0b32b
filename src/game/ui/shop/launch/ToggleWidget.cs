/*
 * Builds one day's tab and controls its state: Tab creates the widget and fills both fields,
 * InitToggle then sets the starting selection and the callback, and SetToggleState or Select
 * changes the tab later.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The tab of one day of the celebration.</summary>
public sealed class ToggleWidget : Component
{
    private Toggle toggle = null!;
    private SceneObject mask = null!;

    /// <param name="day">Counted from 0.</param>
    /// <param name="group">The group of all days' tabs.</param>
    public static Node Tab(int day, ToggleGroup group)
    {
        var tab = new ToggleWidget();
        // The index counts from 0 but the label from 1, so day 2 reads as day 3. The same index is
        // added to the first day's red point key, so the keys of the days must stay consecutive.
        return TabToggle(GameDataModuleUtil.FormatText(TextId.LaunchDay, day + 1), group)
            .Named($"Day{day + 1}").As(out tab.toggle).Set<Toggle>(toggle => toggle.GreysWhenDisabled = false)
            .Add(Shade().Named("Mask").Add(Picture(Art.Lock, 44).At(Anchor.TopRight, -2, -10)).As(out tab.mask))
            .Badged(EnumRedPointKey.ServerLaunch, EnumRedPointKey.ServerLaunch_Task_Day1 + day).With(tab);
    }

    public void InitToggle(bool isOn, int index, Action<int> valueChangeCallback)
    {
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.OnValueChanged.SetListener(on =>
        {
            // A toggle also reports being switched off, and the tab that loses the selection must
            // not report its index.
            if (on)
                valueChangeCallback(index);
        });
    }

    public void SetToggleState(EToggleState state)
    {
        mask.SetActive(state == EToggleState.UnActive);
        toggle.Interactable = state == EToggleState.Active;
    }

    /// <summary>Opens the day and selects it, without calling back.</summary>
    public void Select()
    {
        toggle.SetIsOnWithoutNotify(true);
        SetToggleState(EToggleState.Active);
    }
}

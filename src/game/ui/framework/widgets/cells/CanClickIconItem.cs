namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>A cell that runs an action of its page when it is clicked.</summary>
public sealed class CanClickIconItem : BaseIconItem
{
    private Button? m_iconBgClick;

    public Action? clickActive;

    // Found on first use rather than on waking: a page opened under a hidden layer (in sleep mode, say) shows itself
    // before its cells wake.
    public Button IconBgClick => m_iconBgClick ??= Object.Require<Button>();

    public void SetClickAction(Action? action) => clickActive = action;

    public override Node Layout(float side) => base.Layout(side).OnClick();

    protected override void OnAwake()
    {
        IconBgClick.OnClick.SetListener(() => clickActive?.Invoke());
    }
}

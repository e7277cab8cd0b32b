namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>A cell that runs an action of its page when it is clicked.</summary>
public sealed class CanClickIconItem : BaseIconItem
{
    public Button IconBgClick = null!;
    public Action? clickActive;

    public void SetClickAction(Action? action) => clickActive = action;

    public override Node Layout(float side) => base.Layout(side).OnClick();

    protected override void OnAwake()
    {
        IconBgClick = Object.Require<Button>();
        IconBgClick.OnClick.SetListener(() => clickActive?.Invoke());
    }
}

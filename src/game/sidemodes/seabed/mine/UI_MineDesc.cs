namespace Tidemarch.Game.SideModes.SeaBed.Mine;

/// <summary>The mine's rules, on two sheets. The board ignores the pointer while they show.</summary>
public sealed partial class UI_MineDesc : UIPageBase
{
    private SceneObject Page1 = null!, Page2 = null!;

    public override EUIPageType PageType => EUIPageType.UI_MineDesc;

    protected override void OnShow()
    {
        Page1.SetActive(true);
        Page2.SetActive(false);
        SeaBedSystem.Instance.Handler?.SetBlock(true);
    }

    protected override void OnHide() => SeaBedSystem.Instance.Handler?.SetBlock(false);

    private void OnClickNext()
    {
        Page1.SetActive(false);
        Page2.SetActive(true);
    }

    private void OnClickClose() => CloseSelf();
}

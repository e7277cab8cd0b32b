namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>Chooses the qualities at which automatic taming stops, and starts it.</summary>
public sealed partial class UI_Fish_Tame : UIPageBase
{
    /// <summary>One for each quality, from E up.</summary>
    private readonly List<Toggle> toggleGroup = [];

    public override EUIPageType PageType => EUIPageType.UI_Fish_Tame;

    public void OnStartClick()
    {
        FishSystem.Data.autoCatch = [.. toggleGroup.Select(toggle => toggle.IsOn)];
        FishSystem.Instance.SetAuto(true);
        FishSystem.Instance.TameFish();
        CloseSelf();
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnShow()
    {
        foreach (var (toggle, stops) in toggleGroup.Zip(FishSystem.Data.autoCatch))
            toggle.IsOn = stops;
    }
}

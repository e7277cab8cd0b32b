namespace Tidemarch.Game.SideModes.FishFight.Pages;

/// <summary>Shown while a match stands still. Giving up from here settles nothing, and so costs no key.</summary>
public sealed partial class UI_FishFight_Pause_Tip : UIPageBase
{
    private Label Title_Txt = null!;
    private Label Con_Txt = null!;
    private Label Re_Txt = null!;
    private Label Desc_Txt = null!;

    public override EUIPageType PageType => EUIPageType.UI_FishFight_Pause_Tip;

    protected override void OnOpen()
    {
        Title_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FishFightPaused);
        Con_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FishFightContinue);
        Re_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FishFightReturn);
        Desc_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FishFightReturnNote);
    }

    // Here rather than in the buttons, so that time runs again whatever closes the page.
    protected override void OnClose() => Time.Scale = 1;

    private void OnContinueBtnClick() => CloseSelf();

    private void OnReturnBtnClick()
    {
        if (Scene.FindAll<World>().FirstOrDefault()?.GetGameMode<GameModeFishFight>() is not { } match)
            return;

        CloseSelf();
        match.Leave();
    }
}

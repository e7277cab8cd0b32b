/*
 * Fills the labels that Layout has created with the current stage's texts, and stops time when the
 * pause button is pressed.
 */
namespace Tidemarch.Game.SideModes.FishFight.Pages;

/// <summary>What lies over the arena: the stage, its target level, the pause button and the joystick.</summary>
public sealed partial class UIFishFightBattleMainPage : UIPageBase
{
    /// <summary>
    /// Made with the page, because Layout stores the joystick's pictures in it.
    /// </summary>
    private readonly UIFishFightBattleInput input = new();

    private Label Tar_Lv_Txt = null!;
    private Label Pro_lv_Txt = null!;
    private Label Lv_Txt = null!;

    public override EUIPageType PageType => EUIPageType.UI_FishFightBattleMain;

    protected override void OnOpen()
    {
        var stage = FishFightSystem.Instance.CurrentStage;
        Tar_Lv_Txt.Text = GameDataModuleUtil.FormatText(TextId.FishFightStage, stage.Id);
        Pro_lv_Txt.Text = GameDataModuleUtil.TranslateText(TextId.FishFightTarget);
        Lv_Txt.Text = stage.VictoryLevel.ToString();
    }

    private static void OnPuaseBtnClick()
    {
        UIModule.Instance.OpenPage(EUIPageType.UI_FishFight_Pause_Tip).Forget();
        // The pause page's OnClose sets the scale back to 1.
        Time.Scale = 0;
    }
}

namespace Tidemarch.Game.UI.Framework.Popups.Messages;

/// <summary>Shows two texts of the language table as a title and a body.</summary>
public sealed partial class UI_Info : UIPageBase<int, int>
{
    private Label m_title = null!;
    private Label m_content = null!;

    public override EUIPageType PageType => EUIPageType.UI_Info;

    public void OnColseClick() => CloseSelf();

    protected override void OnOpen(int titleId, int contentId)
    {
        m_title.Text = GameDataModuleUtil.TranslateText(titleId);
        m_content.Text = GameDataModuleUtil.TranslateText(contentId);
    }
}

/*
 * Shows a fixed, translated title over a body that is used just as the caller passes it, so
 * SetContent needs finished text, not a text id.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Messages;

/// <summary>Explains a feature; opened by the help buttons.</summary>
public sealed partial class UI_HelpTip : UIPageBase
{
    private Label m_title = null!;
    private Label m_description = null!;

    public override EUIPageType PageType => EUIPageType.UI_HelpTip;

    public void SetContent(string text)
    {
        m_title.Text = GameDataModuleUtil.TranslateText(TextId.HelpTitle);
        m_description.Text = text;
    }

    public void OnCloseBtnClick() => CloseSelf();
}

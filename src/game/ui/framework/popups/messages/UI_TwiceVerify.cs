/*
 * Puts a yes-or-no question and reports the answer through one of two callbacks. OnOpen translates
 * the texts and replaces the buttons' listeners. Either press then goes through Answer, which
 * calls back first and closes the page after.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Messages;

/// <summary>Asks before an action that the player may regret.</summary>
public sealed partial class UI_TwiceVerify : UIPageBase<TwiceVerifyShowData>
{
    private Label m_textTitle = null!;
    private Label m_textInfo = null!;
    private Label m_textNo = null!;
    private Label m_textYes = null!;
    private Toggle m_toggleNoTip = null!;
    private Button m_btnNo = null!;
    private Button m_btnYes = null!;

    public override EUIPageType PageType => EUIPageType.UI_TwiceVerify;

    protected override void OnOpen(TwiceVerifyShowData showData)
    {
        // A negative key rejects the question before any label or listener is touched; zero
        // passes.
        if (showData.titleKey < 0 || showData.infoKey < 0 || showData.noButtonKey < 0 || showData.yesButtonKey < 0)
        {
            Log.Error("参数未正确");
            return;
        }
        m_textTitle.Text = GameDataModuleUtil.TranslateText(showData.titleKey);
        m_textInfo.Text = GameDataModuleUtil.TranslateText(showData.infoKey);
        m_textNo.Text = GameDataModuleUtil.TranslateText(showData.noButtonKey);
        m_textYes.Text = GameDataModuleUtil.TranslateText(showData.yesButtonKey);
        m_toggleNoTip.Object.SetActive(showData.isShowToggle);
        // Cleared even when the toggle is hidden, because Answer reads it either way.
        m_toggleNoTip.IsOn = false;
        m_btnNo.OnClick.SetListener(() => Answer(showData.noClickCallback));
        m_btnYes.OnClick.SetListener(() => Answer(showData.yesClickCallback));
    }

    private void Answer(Action<bool>? callback)
    {
        // The tick means "do not ask again", so it is inverted: ticked passes false. Without a
        // callback the press only closes.
        callback?.Invoke(!m_toggleNoTip.IsOn);
        CloseSelf();
    }
}

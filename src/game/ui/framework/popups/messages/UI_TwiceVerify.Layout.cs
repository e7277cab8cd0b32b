namespace Tidemarch.Game.UI.Framework.Popups.Messages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_TwiceVerify
{
    // The buttons close the dialog until a question is put, so that a malformed one cannot trap the player.
    public override Node Layout() => Prompt(default,
            Body().Sized(TextSize.Medium).Centered().MinSize(0, 200).As(out m_textInfo),
            CheckBox(TextId.DoNotAskAgain).As(out m_toggleNoTip),
            ButtonRow(
                BlueButton(TextId.Cancel).Named("NoBtn").As(out m_btnNo).As(out m_textNo).Set<Button>(CloseByDefault),
                GoldButton(TextId.Confirm).Named("YesBtn").As(out m_btnYes).As(out m_textYes).Set<Button>(CloseByDefault)))
        .Part("Title", out m_textTitle);

    private void CloseByDefault(Button button) => button.OnClick.SetListener(CloseSelf);
}

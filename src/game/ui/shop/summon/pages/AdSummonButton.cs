/*
 * Turns a SummonData into one of three button looks. Layout declares the states and captures the
 * labels that Show fills, so it has to run first. Nothing here counts time, so the cool-down moves
 * on only when Show is called with fresh data. What a click does is left to whoever binds to
 * OnClick.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>Offers a pool's advertisement summon, or tells how long it is until the next.</summary>
public sealed class AdSummonButton : Component, IView
{
    private KestroButton m_button = null!;
    private Label m_AdSummonText = null!;
    private Label m_coolDown = null!;

    public UiEvent OnClick => m_button.onClick;

    public Node Layout() => StateButton(
            [
                (SummonButton.Ready, ButtonColor.Gold), (SummonButton.NotNow, ButtonColor.Grey),
                (SummonButton.UsedUp, ButtonColor.Grey),
            ],
            Caption().Named("Text").Height(44).As(out m_AdSummonText))
        .InState(SummonButton.Ready, Amount(Art.Video, TextId.Free, 36).Named("StateReady"))
        .InState(SummonButton.NotNow, Amount(Art.Clock, iconSide: 36).Named("StateCD")
            .Part("Cost", time => time.Named("CDTime").As(out m_coolDown)))
        .InState(SummonButton.UsedUp, Caption(TextId.BackTomorrow).Named("StateUsedUp").Sized(TextSize.Small))
        .As(out m_button);

    public void Show(SummonData data)
    {
        bool isCooling = data.summonCDTime > 0;
        m_AdSummonText.Text = SummonButton.TimesText(data.ADSummonCount);
        m_coolDown.Text = TimeUtil.SecondToStringV2(data.summonCDTime);
        m_button.interactable = data.CanWatchAd;
        // A running cool-down goes before a used-up allowance: with 0 summons left and 40 seconds
        // to go the clock shows, and the used-up text follows once the seconds reach 0.
        m_button.ChangeButtonState(data.CanWatchAd ? SummonButton.Ready : isCooling ? SummonButton.NotNow : SummonButton.UsedUp);
    }
}

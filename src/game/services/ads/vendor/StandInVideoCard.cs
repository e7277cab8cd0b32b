namespace Tidemarch.Game.Services.Ads.Vendor;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>
/// What is shown in place of a video: a countdown above every page, which takes all input and ignores the time scale.
/// </summary>
public sealed class StandInVideoCard : Component, IView, IFrameStep
{
    public const int Seconds = 3;

    private const int AboveEverything = 1000;

    private Label m_countdown = null!;
    private Slider m_progress = null!;
    private Action<bool>? m_onEnd;
    private double m_endTime;
    private int m_shownSeconds;

    /// <summary>Shows a card, and calls back once with whether it was watched to its end.</summary>
    public static void Show(Action<bool> onEnd)
    {
        var canvas = UiCanvas.Create("VideoCanvas", sortOrder: AboveEverything);
        var card = Views.Template<StandInVideoCard>().Instantiate<StandInVideoCard>(canvas.Transform);
        card.m_onEnd = onEnd;
        card.m_endTime = Time.UnscaledNow + Seconds;
        card.OnFrame();
    }

    // A click beside the card does not close it, as it would a dialog: that would throw the reward away by accident.
    public Node Layout() => Prompt(TextId.AdStandInTitle,
            Plaque(
                Group(Sunburst(400), RisingBubbles(8), Picture(Art.Video, 220).At(Anchor.Center).Pulsing()).Height(400).Clipped(),
                Caption().Named("Countdown").Tint(Palette.Gold).Sized(TextSize.Large).As(out m_countdown),
                Bar().As(out m_progress)),
            Line(TextId.AdStandInNote),
            Note(TextId.AdStandInCloseHint).Set<Label>(label => label.Align = Alignment.Center))
        .Part("Window", window => window.Add(CloseButton(() => End(watchedToEnd: false)).At(Anchor.TopRight, -16, -24)));

    public void OnFrame()
    {
        double left = m_endTime - Time.UnscaledNow;
        m_progress.Value = 1 - (float)left / Seconds;
        if (left <= 0)
            End(watchedToEnd: true);
        else if ((int)Math.Ceiling(left) != m_shownSeconds)
            ShowSeconds((int)Math.Ceiling(left));
    }

    private void ShowSeconds(int seconds)
    {
        m_shownSeconds = seconds;
        m_countdown.Text = string.Format(GameDataModuleUtil.TranslateText(TextId.AdStandInCountdown), seconds);
    }

    private void End(bool watchedToEnd)
    {
        SceneObject canvas = Transform.Parent!.Object;
        canvas.SetActive(false);
        canvas.Destroy();
        m_onEnd?.Invoke(watchedToEnd);
    }
}

/*
 * Fills a row that View has built. Refresh turns a count of starts into level, strength and
 * progress by the buff's config row, and RefreshTimeDown swaps the start button for the time left.
 * The page calls the second far more often, so it touches only what depends on time.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

/// <summary>One buff on the buff page: its strength, its level, and either its start button or the time it has left.</summary>
public sealed partial class GainBuffRow : Component
{
    private const int Percent = 100;

    private Label m_effect = null!;
    private Label m_time = null!;
    private Label m_level = null!;
    private Label m_progress = null!;
    private Label m_getCDText = null!;
    private Slider m_slider = null!;
    private SceneObject m_getBtn = null!;
    private SceneObject m_getCD = null!;

    /// <summary>A text that is given a fraction in percent.</summary>
    public static string PercentText(int textId, float fraction) =>
        GameDataModuleUtil.FormatText(textId, NumUtil.FloatToString(fraction * Percent));

    public void Refresh(int buffId, int effectTextId, int starts)
    {
        var row = GameData.Tables.TBAdBuffConfig[buffId];
        // AdTimes starts make one level: with AdTimes 5, 12 starts give level 2 and progress 2. An
        // AdTimes of 0 means level 0 and avoids an integer division by zero.
        int level = row.AdTimes == 0 ? 0 : starts / row.AdTimes;
        int progress = starts - level * row.AdTimes;
        m_effect.Text = PercentText(effectTextId, row.InitialValue + row.LevelAddition * level);
        m_time.Text = GameDataModuleUtil.FormatText(TextId.BuffDuration, row.Time);
        m_level.Text = $"{level}";
        m_progress.Text = GameDataModuleUtil.FormatText(TextId.BuffProgress, progress, row.AdTimes);
        // The cast keeps the fraction, so 2 of 5 gives 0.4 and not 0.
        m_slider.Value = (float)progress / Math.Max(1, row.AdTimes);
    }

    public void RefreshTimeDown(float secondsLeft)
    {
        m_getBtn.SetActive(secondsLeft <= 0);
        m_getCD.SetActive(secondsLeft > 0);
        // Rounds up, so 61 seconds read as 2 minutes and a running buff never shows 0.
        m_getCDText.Text = GameDataModuleUtil.FormatText(
            TextId.BuffMinutesLeft, Math.Ceiling((double)secondsLeft / TimeSpan.SecondsPerMinute));
    }
}

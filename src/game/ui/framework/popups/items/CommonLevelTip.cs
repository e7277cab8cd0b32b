namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>An item's level beside the bar of copies towards its next one.</summary>
public sealed class CommonLevelTip : Component, IView
{
    private Label m_levelText = null!;
    private Image m_progress = null!;
    private Label m_progressText = null!;

    public Node Layout() => Row(
        Note().Named("Level").Sized(TextSize.Normal).MinSize(96, 0).As(out m_levelText),
        Bar().Flex().Part("Fill", out m_progress).Part("Text", out m_progressText));

    public void SetLevel(int level, float progress, string progressText)
    {
        m_levelText.Text = $"{GameDataModuleUtil.TranslateText(TextId.LevelPrefix)}{level}";
        m_progress.FillAmount = progress;
        m_progressText.Text = progressText;
    }

    /// <summary>Shows a level, and the copies owned against those that the next level needs.</summary>
    public void SetOwned(int level, BigInteger count)
    {
        GameDataModuleUtil.CheckItemNextLvUpConsume(level, count, out int need, out _);
        SetLevel(level, count > need ? 1 : (float)count / need, $"{count}/{need}");
    }
}

namespace Tidemarch.Game.UI.Framework.Screen;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>
/// A line over every page while the save cannot be written, on a full disk say, until a write succeeds again. The log may be
/// on the same disk, so the screen is the one place where the player is sure to learn it before hours of play are lost.
/// It names the cause, since each asks something else of the player, and says once, for a while, that backups cannot be
/// kept.
/// </summary>
public sealed class SaveTrouble : Component, IView, IFrameStep
{
    // Over the title screen too, whose bar is still up when the first save is written.
    private const int AboveTheLoadingScreen = 101;

    // Under the level's title, clear of the top bar's balances.
    private const float FromTheTop = 250;

    // Long enough to be read over the loading screen's end, which is where the first backup is kept.
    private const double BackupNoticeSeconds = 10;

    private Label m_text = null!;
    private SceneObject m_line = null!;
    private int m_shownText;
    private double m_backupNoticeEnds = double.NaN;

    /// <summary>Builds the line for the boot scene, on a canvas of its own.</summary>
    public static SaveTrouble Create(Transform? parent)
    {
        var canvas = UiCanvas.Create("SaveTroubleCanvas", parent, AboveTheLoadingScreen);
        return Views.Template<SaveTrouble>().Instantiate<SaveTrouble>(canvas.Transform);
    }

    public Node Layout() => Overlay(
        Pill(Caption().Tint(Palette.Gold).As(out m_text)).Named("SaveFailingLine").At(Anchor.Top, 0, FromTheTop).Hidden()
            .As(out m_line));

    public void OnFrame()
    {
        if (double.IsNaN(m_backupNoticeEnds) && Store.BackupsUnusable)
            m_backupNoticeEnds = Time.Now + BackupNoticeSeconds;
        int text = Store.WriteTrouble switch
        {
            StoreTrouble.None => Time.Now < m_backupNoticeEnds ? TextId.BackupsUnusable : 0,
            StoreTrouble.NoSpace => TextId.SaveFailingForRoom,
            StoreTrouble.NoWriteRight => TextId.SaveFailingForRight,
            StoreTrouble.FolderGone => TextId.SaveFailingForFolder,
            _ => TextId.SaveFailing,
        };
        if (text == m_shownText)
            return;
        m_shownText = text;
        // A write is attempted only once the tables, and with them the texts, are loaded.
        if (text != 0)
            m_text.Text = GameDataModuleUtil.TranslateText(text);
        m_line.SetActive(text != 0);
    }
}

/*
 * Layout builds the bar, the status line and the hidden backup dialog, and OnAwake then wires the
 * buttons. OnFrame has two jobs: it glides the bar towards the value given to SetProcess, and it
 * watches LaunchFailure for a new failure. A failure goes to the status line and, if there are
 * backups, opens the dialog. The player's choice closes the dialog and goes to GameDataModule; a
 * further failure with backups opens it again.
 */
namespace Tidemarch.Game.UI.Framework.Loading;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The title screen with the boot bar. It is there before any page is, until the main mode hides it.</summary>
public sealed class LaunchLoading : Component, IView, IFrameStep
{
    private const int AboveThePages = 100;
    private const float CatchUpRate = 5;

    /// <summary>
    /// Both arrays must exist before Layout runs, because BackupChoice.Build fills their slots.
    /// </summary>
    private readonly Button[] m_backupButtons = new Button[BackupChoice.Shown];
    private readonly Label[] m_backupLabels = new Label[BackupChoice.Shown];
    private Image m_processBar = null!;
    private Label m_status = null!;
    private Label m_choiceMessage = null!;
    private Button m_newGame = null!;
    private SceneObject m_choice = null!;
    private int m_failuresShown;
    private float m_processBarLength;
    private float m_targetProcess;
    private float m_currProcess;

    public static LaunchLoading Instance { get; private set; } = null!;

    /// <summary>Builds the screen for the boot scene, on a canvas of its own.</summary>
    public static LaunchLoading Create(Transform? parent)
    {
        var canvas = UiCanvas.Create("LaunchCanvas", parent, AboveThePages);
        return Views.Template<LaunchLoading>().Instantiate<LaunchLoading>(canvas.Transform);
    }

    public Node Layout() => Overlay(
        TitleScreen.Build(out m_processBar, out m_status),
        BackupChoice.Build(out m_choice, out m_choiceMessage, m_backupButtons, m_backupLabels, out m_newGame));

    /// <summary>Sets the value, from 0 to 1, that the bar glides up to. The bar never shrinks.</summary>
    public void SetProcess(float process) => m_targetProcess = process;

    public void SetEnable(bool enable) => Object.SetActive(enable);

    public void OnFrame()
    {
        // The count, not the message, marks a new failure, so the same text twice is still
        // noticed.
        if (LaunchFailure.Count != m_failuresShown)
            ShowFailure();
        if (m_targetProcess <= m_currProcess)
            return;
        // With a Delta of 0.02 s a tenth of the gap closes: from 0 towards 1 the bar goes to 0.1,
        // then 0.19.
        m_currProcess = Mathx.Lerp(m_currProcess, m_targetProcess, Time.Delta * CatchUpRate);
        m_processBar.Rect.Width = m_processBarLength * m_currProcess;
    }

    protected override void OnAwake()
    {
        Instance = this;
        // The full length has to be read before the width is set to 0.
        m_processBarLength = m_processBar.Rect.Width;
        m_processBar.Rect.Width = 0;
        for (int i = 0; i < BackupChoice.Shown; i++)
        {
            // Each listener needs its own copy: the lambdas would otherwise share i, which ends at
            // BackupChoice.Shown.
            int index = i;
            m_backupButtons[i].OnClick.SetListener(() => GoBackTo(index));
        }
        m_newGame.OnClick.SetListener(StartNewGame);
    }

    private void ShowFailure()
    {
        m_failuresShown = LaunchFailure.Count;
        string message = LaunchFailure.Message ?? "";
        IReadOnlyList<SaveBackup> backups = LaunchFailure.Backups;
        TitleScreen.ShowError(m_status, message);
        m_choiceMessage.Text = message;
        for (int i = 0; i < BackupChoice.Shown; i++)
        {
            m_backupButtons[i].Object.SetActive(i < backups.Count);
            if (i < backups.Count)
                m_backupLabels[i].Text = backups[i].Label;
        }
        // The button lies inside the dialog, so without backups it stays out of sight whatever is
        // set here.
        m_newGame.Object.SetActive(LaunchFailure.OffersNewGame);
        m_choice.SetActive(backups.Count > 0);
    }

    private void GoBackTo(int index)
    {
        SaveBackup backup = LaunchFailure.Backups[index];
        // The dialog closes before the load begins, so its buttons are gone while the backup is
        // read.
        m_choice.SetActive(false);
        TitleScreen.ShowError(m_status, FixedTexts.ReadingBackup(backup.Label));
        Log.Info($"Going back to the backup {backup.Copy.Path}.");
        GameDataModule.Instance.LoadFromBackup(backup.Copy);
    }

    private void StartNewGame()
    {
        m_choice.SetActive(false);
        TitleScreen.ShowError(m_status, FixedTexts.Diving);
        Log.Info("Starting a new game beside the backups of an earlier one.");
        GameDataModule.Instance.StartNewGame();
    }
}

namespace Tidemarch.Game;

/// <summary>The title screen with the boot bar. It is there before any page is, until the main mode hides it.</summary>
public sealed class LaunchLoading : Component, IView, IFrameStep
{
    private const int AboveThePages = 100;
    private const float CatchUpRate = 5;

    private Image m_processBar = null!;
    private Label m_status = null!;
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

    public Node Layout() => TitleScreen.Build(out m_processBar, out m_status);

    /// <summary>Sets the value, from 0 to 1, that the bar glides up to. The bar never shrinks.</summary>
    public void SetProcess(float process) => m_targetProcess = process;

    public void SetEnable(bool enable) => Object.SetActive(enable);

    public void OnFrame()
    {
        if (LaunchFailure.Message is { } failure)
            TitleScreen.ShowError(m_status, failure);
        if (m_targetProcess <= m_currProcess)
            return;
        m_currProcess = Mathx.Lerp(m_currProcess, m_targetProcess, Time.Delta * CatchUpRate);
        m_processBar.Rect.Width = m_processBarLength * m_currProcess;
    }

    protected override void OnAwake()
    {
        Instance = this;
        m_processBarLength = m_processBar.Rect.Width;
        m_processBar.Rect.Width = 0;
    }
}

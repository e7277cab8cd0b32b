namespace Tidemarch.Game.UI.Framework.Pages;

using System.Collections;

/// <summary>
/// A page. Only <see cref="UIModule"/> runs its lifecycle: open, show, and later hide, close. Its looks come from
/// <see cref="Layout"/>, which by custom is in a file of its own.
/// </summary>
public abstract class UIPageBase : Component, IView, IPoolElement
{
    internal const string OpenFailed = "打开界面内部报错: ";
    private const string CloseFailed = "关闭界面内部报错: ";

    /// <summary>Plays the clips below; by default the player on the page's own object.</summary>
    protected ClipPlayer? m_animation;

    /// <summary>A clip that delays <see cref="OnShow"/> until it ends. The theme's pop-in is not such a clip.</summary>
    protected string m_animOnShow = "";

    /// <summary>A clip that delays <see cref="OnClose"/> until it ends.</summary>
    protected string m_animOnHide = "";

    // The routines of this showing, each with the body that starts it again after sleep mode.
    private readonly List<(Func<IEnumerator> Body, Routine Run)> m_whileShown = [];

    private bool m_opened;
    private List<Action>? m_dueRefreshes;

    /// <summary>Subscriptions that the framework ends right after <see cref="OnHide"/>.</summary>
    protected Listeners WhileShown { get; } = new();

    /// <summary>Subscriptions that the framework ends right after <see cref="OnClose"/>.</summary>
    protected Listeners WhileOpen { get; } = new();

    public abstract EUIPageType PageType { get; }

    public EUIPageOpenType PageOpenType { get; set; }

    public UiRect RectTransform => (UiRect)Transform;

    public abstract Node Layout();

    /// <summary>The closed page is being kept for its next opening.</summary>
    public virtual void PoolReset()
    {
    }

    internal void OpenPage_CallByFramework()
    {
        if (m_opened)
            return;
        try
        {
            OpenWith(OnOpen);
        }
        catch (Exception exception)
        {
            LogFailure(OpenFailed, exception);
        }
    }

    internal void ClosePage_CallByFramework()
    {
        if (!m_opened)
            return;
        m_opened = false;
        bool hidden = RunCloseHook(OnHide);
        WhileShown.RemoveAll();
        StopRoutinesWhileShown();
        if (!hidden)
        {
            WhileOpen.RemoveAll();
            UIModule.Instance.ClosePage_CallByFramework(this);
        }
        else if (m_animOnHide.Length > 0 && Object.IsActive)
            PlayAnimation(m_animOnHide);
        else
            FinishClosing();
    }

    /// <summary>
    /// Sleep mode deactivated the page, which ended its routines, and has ended: those started by
    /// <see cref="RunWhileShown"/> start again from the top.
    /// </summary>
    internal void Wake_CallByFramework()
    {
        for (int i = 0; i < m_whileShown.Count; i++)
        {
            if (!m_whileShown[i].Run.IsRunning)
                m_whileShown[i] = m_whileShown[i] with { Run = StartRoutine(m_whileShown[i].Body()) };
        }
    }

    /// <summary>Opened without arguments.</summary>
    protected virtual void OnOpen()
    {
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnClose()
    {
    }

    /// <summary>A clip other than the show and hide clips has ended.</summary>
    protected virtual void OnAnimationFinish(string animationName)
    {
    }

    protected void CloseSelf() => UIModule.Instance.ClosePage(this);

    /// <summary>
    /// Starts a routine, such as <see cref="Every.Seconds"/> makes, for this showing: the framework stops it right after
    /// <see cref="OnHide"/>, sleep mode pauses it, and waking starts it again from the top.
    /// </summary>
    protected void RunWhileShown(Func<IEnumerator> body) => m_whileShown.Add((body, StartRoutine(body())));

    /// <summary>Runs the refresh now, or, inside <see cref="AsOneChange"/>, once when the change is done.</summary>
    protected void RefreshOnce(Action refresh)
    {
        if (m_dueRefreshes is null)
            refresh();
        else if (!m_dueRefreshes.Contains(refresh))
            m_dueRefreshes.Add(refresh);
    }

    /// <summary>
    /// Makes one change that announces itself several times (a price paid, then a level raised; each skill that rose),
    /// and then runs each refresh that the announcements asked for once.
    /// </summary>
    protected void AsOneChange(Action change)
    {
        if (m_dueRefreshes is not null)
        {
            change();
            return;
        }
        var due = m_dueRefreshes = [];
        try
        {
            change();
        }
        finally
        {
            m_dueRefreshes = null;
        }
        // A refresh may itself announce a change, which is then heard at once.
        foreach (var refresh in due)
            refresh();
    }

    protected void PlayAnimation(string animation)
    {
        m_animation ??= Object.Get<ClipPlayer>();
        if (animation == m_animOnHide)
            m_animation?.Stop();
        StartRoutine(PlayToEnd(animation));
    }

    private protected void OpenWith(Action onOpen)
    {
        // A page opened again while open runs OnOpen and OnShow again, which subscribe again.
        if (m_opened)
        {
            WhileShown.RemoveAll();
            WhileOpen.RemoveAll();
            StopRoutinesWhileShown();
        }
        m_opened = true;
        onOpen();
        // A page may close itself while it opens.
        if (!m_opened)
            return;
        if (m_animOnShow.Length == 0)
            OnShow();
        else
            PlayAnimation(m_animOnShow);
    }

    private static void LogFailure(string prefix, Exception exception) =>
        Log.Error($"{prefix}{exception}堆栈:{exception.StackTrace}");

    private static bool RunCloseHook(Action hook)
    {
        try
        {
            hook();
            return true;
        }
        catch (Exception exception)
        {
            LogFailure(CloseFailed, exception);
            return false;
        }
    }

    private IEnumerator PlayToEnd(string animation)
    {
        m_animation?.Play(animation);
        while (m_animation?.IsPlaying(animation) == true)
            yield return null;
        AnimationPlayFinish(animation);
    }

    private void AnimationPlayFinish(string animationName)
    {
        if (animationName == m_animOnHide)
            FinishClosing();
        else if (animationName != m_animOnShow)
            OnAnimationFinish(animationName);
        else if (m_opened)
            OnShow();
    }

    private void StopRoutinesWhileShown()
    {
        m_whileShown.ForEach(static routine => routine.Run.Stop());
        m_whileShown.Clear();
    }

    private void FinishClosing()
    {
        RunCloseHook(OnClose);
        WhileOpen.RemoveAll();
        UIModule.Instance.ClosePage_CallByFramework(this);
    }
}

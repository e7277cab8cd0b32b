namespace Tidemarch.Playtest.Driver;

/// <summary>
/// Plays the real game without a window, as fast as it goes, on a simulated wall clock. Every start has a
/// <see cref="Sandbox"/> of its own, so a restart is a real one. The game's own types are reached through
/// <see cref="Do"/>, <see cref="Get{T}"/> and <see cref="WaitUntil"/>, whose lambdas run inside.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private Sandbox? m_sandbox;
    private DateTimeOffset m_stoppedAt;
    private int m_starts;

    /// <summary>Boots the game and runs no frame yet.</summary>
    private GameDriver(GameOptions? options)
    {
        Options = options ?? new GameOptions();
        Boot(Options.Now);
    }

    public GameOptions Options { get; }

    public DateTimeOffset Now => m_sandbox?.Get(() => WallClock.UtcNow) ?? m_stoppedAt;

    public string[] LogLines => Get(() => ErrorWatch.Lines);

    private Sandbox Running => m_sandbox ?? throw new InvalidOperationException("The game is not running.");

    // A store in memory gets the game's latest texts as each call returns, so that what is read of it from out here
    // is what a file would hold.
    public void Do(Action action) => Running.Do(() =>
    {
        using var scope = MainThread.Enter();
        action();
        Store.Publish();
        ErrorWatch.ThrowIfUnexpected();
    });

    public T Get<T>(Func<T> read)
    {
        T result;
        using (var scope = EnterMainThread())
            result = Running.Get(read);
        Running.Do(Store.Publish);
        return result;
    }

    public void Wait(double seconds) => Do(() => Session.Wait(seconds));

    /// <summary>Plays until a condition, which is tested inside the game, holds. It cannot use this driver.</summary>
    public void WaitUntil(Func<bool> condition, double timeout = Session.DefaultTimeout) => Do(() => Session.WaitUntil(condition, timeout));

    public void WaitFor(string target, double timeout = Session.DefaultTimeout) => WaitUntil(() => Controls.IsShown(target), timeout);

    public void Tap(string target) => Do(() => Session.Tap(target));

    public void Tap(float x, float y) => Do(() => Session.Tap(new Vector2(x, y)));

    public void Hold(string target, double seconds) => Do(() => Session.Hold(target, seconds));

    public void Drag(Vector2 from, Vector2 to, double seconds) => Do(() => Session.Drag(from, to, seconds));

    public bool IsShown(string target) => Get(() => Controls.IsShown(target));

    public bool ShowsText(string fragment) => Get(() => Controls.ShowsText(fragment));

    public string Text(string target) => Get(() => Controls.Text(target));

    public string Tree() => Get(Controls.Tree);

    public void Shot(string file) => Do(() => Session.Shot(file));

    public void ExpectError(string fragment) => Do(() => ErrorWatch.Expect(fragment));

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        m_stoppedAt = Now;
        Do(Runtime.Quit);
        Running.Unload();
        m_sandbox = null;
    }

    /// <summary>Quits if need be, moves the clock either way, and boots again without running a frame.</summary>
    public void Reboot(TimeSpan away = default)
    {
        if (m_sandbox is not null)
            Quit();
        Boot(m_stoppedAt + away);
    }

    /// <summary>Reboots and plays until the home screen shows.</summary>
    public void Restart(TimeSpan away = default)
    {
        Reboot(away);
        Do(Session.PlayToHome);
    }

    public void Dispose()
    {
        m_sandbox?.Do(Runtime.Quit);
        m_sandbox?.Do(Store.Publish);
        m_sandbox?.Unload();
        m_sandbox = null;
    }

    // Apart from Get, since a lambda inside a generic method cannot enter the sandbox.
    private IDisposable EnterMainThread() => Running.Get(() => (IDisposable)MainThread.Enter());

    private void Boot(DateTimeOffset now)
    {
        int seed = Options.Seed + m_starts++;
        var (zone, folder, store, content, expected) =
            (Options.Zone, Options.DataFolder, Options.Store, Options.ContentFolder, Options.ExpectedErrors);
        // Each later start is freed when it quits: a month of daily starts would otherwise keep every day's game in
        // memory. The first runs the machine code that we ship, as the window does, for what is measured in it.
        m_sandbox = new Sandbox(unloadable: m_starts > 1, measured: Options.Measured);
        Do(() =>
        {
            ErrorWatch.Start();
            Array.ForEach(expected, ErrorWatch.Expect);
            Rng.Seed(seed);
            Session.SetClock(now, zone);
            if (folder is null)
                Store.OpenInMemory(store);
            else
                Store.OpenFolder(folder);
            GameBoot.Start(content);
        });
    }
}

namespace Tidemarch.Desktop;

using System.Runtime.InteropServices;

/// <summary>One run of the game in its window, from opening the data folder to the last write.</summary>
internal static class DesktopGame
{
    /// <summary>The exit code when the game had to end unasked: it has saved, but the player did not close it.</summary>
    public const int EndedUnasked = 3;

    /// <summary>The title of the box that says why the game does not start.</summary>
    public const string RefusalTitle = GameWindow.Title + " cannot start";

    private const int RefusalLineLength = 70;

    /// <param name="measure">Runs a <see cref="Measurement"/> instead of a game for a player.</param>
    public static int Run(string dataFolder, bool measure)
    {
        try
        {
            return Play(dataFolder, measure) == Ending.DisplayLost ? EndedUnasked : 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
            ShowRefusal(exception.Message);
            return 1;
        }
    }

    // Started from a desktop's menu, the player has no terminal to read. With no display at all, this fails at once.
    private static unsafe void ShowRefusal(string message) =>
        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, RefusalTitle, Wrapped(message), null);

    // Some systems' boxes keep a message on one line, however wide that makes them.
    private static string Wrapped(string message)
    {
        var lines = new List<string> { "" };
        foreach (string word in message.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > RefusalLineLength)
                lines.Add("");
            lines[^1] = lines[^1].Length == 0 ? word : $"{lines[^1]} {word}";
        }
        return string.Join('\n', lines);
    }

    private static Ending Play(string dataFolder, bool measure)
    {
        NativeMemory.KeepLargeBlocksApart();
        var loop = new GameLoop();
        using var interrupt = QuitOn(PosixSignal.SIGINT, loop);
        using var terminate = QuitOn(PosixSignal.SIGTERM, loop);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, loop);

        DataFolder.OpenStore(dataFolder);
        using var log = new LogFile(dataFolder);
        GameBoot.StateScreenAndFont();
        if (!Fonts.HasFont)
            throw new StartException("No Chinese font was found. Install one, such as Noto Sans CJK (fonts-noto-cjk).");
        using var window = new GameWindow(waitForMonitor: !measure);
        using var speaker = new Speaker();
        try
        {
            GameBoot.Start(GameBoot.DefaultContentFolder);
            if (measure)
                new Measurement(loop, window).Run();
            else
                loop.Run(window);
            Say(window.Ending);
        }
        finally
        {
            Runtime.Quit();
        }
        return window.Ending;
    }

    private static void Say(Ending ending)
    {
        switch (ending)
        {
            case Ending.Closed:
                Log.Info("The window was closed; saving and quitting.");
                break;
            case Ending.WindowDestroyed:
                Log.Info("The window was destroyed by another program; saving and quitting.");
                break;
            case Ending.DisplayLost:
                Log.Warning("The connection to the display was lost; saving and quitting.");
                break;
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, GameLoop loop) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Log.Info($"Asked to quit by {signal}; saving and quitting.");
        loop.Stop();
    });
}

using System.Runtime.InteropServices;
using Tidemarch.Game;

namespace Tidemarch.Desktop;

/// <summary>One run of the game in its window, from opening the data folder to the last write.</summary>
internal static class DesktopGame
{
    /// <param name="measure">Runs a <see cref="Measurement"/> instead of a game for a player.</param>
    public static int Run(string dataFolder, bool measure)
    {
        try
        {
            Play(dataFolder, measure);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(string dataFolder, bool measure)
    {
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
        }
        finally
        {
            Runtime.Quit();
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, GameLoop loop) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        loop.Stop();
    });
}

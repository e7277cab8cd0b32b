using System.Runtime.InteropServices;
using Tidemarch.Game;

namespace Tidemarch.Desktop;

/// <summary>One run of the game in its window, from opening the data folder to the last write.</summary>
internal static class DesktopGame
{
    public static int Run(string dataFolder)
    {
        try
        {
            Play(dataFolder);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play(string dataFolder)
    {
        var loop = new GameLoop();
        using var interrupt = QuitOn(PosixSignal.SIGINT, loop);
        using var terminate = QuitOn(PosixSignal.SIGTERM, loop);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, loop);

        DataFolder.OpenStore(dataFolder);
        using var log = new LogFile(dataFolder);
        if (!Fonts.HasChineseFont)
            throw new StartException("No Chinese font was found. Install one, such as Noto Sans CJK (fonts-noto-cjk).");
        using var window = new GameWindow();
        using var speaker = new Speaker();
        try
        {
            GameBoot.Start(GameBoot.DefaultContentFolder);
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

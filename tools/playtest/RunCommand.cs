/*
 * Defines the run subcommand, which plays a script from a file or standard input in a game started
 * at the launch scene. The exit code is 0 when ScriptRunner.Run gives null, and 1 with the message
 * on standard error otherwise.
 */
namespace Tidemarch.Playtest;

using System.CommandLine;

internal static class RunCommand
{
    public static Command Create()
    {
        // Serves both as the options' default values and as the base of the with expression below,
        // so settings without an option keep what GameOptions gives them.
        var defaults = new GameOptions();
        var file = new Argument<string>("file") { Description = "The script, or - for standard input." };
        var seed = new Option<int>("--seed") { Description = "The seed of all chance.", DefaultValueFactory = _ => defaults.Seed };
        var now = new Option<DateTimeOffset>("--now") { Description = "The wall clock at the start.", DefaultValueFactory = _ => defaults.Now };
        var dataFolder = new Option<string>("--data-dir") { Description = "Where the store is kept. Without it, in memory." };
        var command = new Command("run", $"Play a script of one command a line:\n{ScriptRunner.Commands}") { file, seed, now, dataFolder };
        command.SetAction(parsed =>
        {
            string path = parsed.GetRequiredValue(file);
            // Checked before the game starts, so that a mistyped path ends in one plain line.
            if (path != "-" && !File.Exists(path))
                return Fail($"There is no script at {path}.");
            using var script = path == "-" ? Console.In : File.OpenText(path);
            using var game = GameDriver.StartAt(EScene.Launch, defaults with
            {
                Seed = parsed.GetValue(seed),
                Now = parsed.GetValue(now),
                DataFolder = parsed.GetValue(dataFolder),
            });
            return new ScriptRunner(game, Console.Out).Run(script) is { } failure ? Fail(failure) : 0;
        });
        return command;
    }

    /// <summary>
    /// Returns the exit code, so that the action can report and leave in one expression.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}

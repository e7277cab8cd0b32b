/*
 * Defines the console command for random play and turns its options into one seeded run. Create
 * binds the options to Run, which plays a MonkeyRun, prints what was visited and a summary, and
 * gives exit code 0 for a pass or 1 for a failure.
 */
namespace Tidemarch.Playtest.Monkey;

using System.CommandLine;
using System.Diagnostics;

internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed repeats a run exactly.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions") { Description = "How many things to do.", DefaultValueFactory = _ => 2000 };
        var scene = new Option<EScene>("--scene") { Description = "The save to start from.", DefaultValueFactory = _ => EScene.Mid };
        var newPlayer = new Option<bool>("--new-player") { Description = "Start without a save instead." };
        var command = new Command("monkey", "Tap, hold, drag and restart at random, and fail when the game breaks.")
        {
            seed, actions, scene, newPlayer,
        };
        // The new-player switch wins when a scene is given too: the scene becomes null, which
        // MonkeyRun starts as Launch.
        command.SetAction(parsed =>
            Run(parsed.GetValue(seed), parsed.GetValue(actions), parsed.GetValue(newPlayer) ? null : parsed.GetValue(scene)));
        return command;
    }

    private static int Run(int seed, int actions, EScene? scene)
    {
        var run = new MonkeyRun(seed, scene);
        var clock = Stopwatch.StartNew();
        // A failure during play comes back as text instead of an exception, so the visited pages
        // and the totals are printed for a failed run too.
        string? failure = run.Play(actions);
        Console.WriteLine($"Visited: {string.Join(' ', run.PagesSeen)}");
        if (failure is not null)
            Console.Error.WriteLine(failure);
        Console.WriteLine(
            $"Seed {seed} {(failure is null ? "passed" : "failed")}: {run.ActionsDone} actions, {run.Restarts} restarts, "
            + $"{run.PagesSeen.Count} pages, {run.ControlsUsed} controls, {clock.Elapsed.TotalSeconds:0} s.");
        return failure is null ? 0 : 1;
    }
}

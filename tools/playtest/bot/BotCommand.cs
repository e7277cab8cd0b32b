/*
 * Defines the bot subcommand, which has a BotRun play the asked number of days and then report.
 * The exit code is 0 when Play gives no failure, and 1 with the failure on standard error
 * otherwise.
 */
namespace Tidemarch.Playtest.Bot;

using System.CommandLine;

internal static class BotCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes-a-day")
        {
            Description = "How long to play each day.",
            DefaultValueFactory = _ => 60,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "The same seed repeats a run exactly.",
            DefaultValueFactory = _ => 1,
        };
        var toTheEnd = new Option<bool>("--stop-at-last-level")
        {
            Description = "End the run with the day on which the last main level is reached.",
        };
        var lazy = new Option<bool>("--lazy")
        {
            Description = "Leave the picture book, the collection, the contracts, the talents and the weapon alone.",
        };
        var command = new Command("bot", "Play as a new player would, day after day, and print how fast the game opens up.")
        {
            days, minutes, seed, toTheEnd, lazy,
        };
        // Run takes three whole numbers and then two switches in a row, so swapping two of a kind
        // would still compile.
        command.SetAction(parsed => Run(
            parsed.GetValue(days), parsed.GetValue(minutes), parsed.GetValue(seed), parsed.GetValue(toTheEnd), parsed.GetValue(lazy)));
        return command;
    }

    private static int Run(int days, int minutes, int seed, bool toTheEnd, bool lazy)
    {
        // The switch is turned round here: BotRun is told true when --lazy is absent.
        var run = new BotRun(seed, !lazy, Console.Out);
        string? failure = run.Play(days, TimeSpan.FromMinutes(minutes), toTheEnd);
        // Comes before the failure is looked at, so that a run that broke off still prints its
        // report.
        run.Report();
        if (failure is null)
            return 0;
        Console.Error.WriteLine(failure);
        return 1;
    }
}

/*
 * Parses the command line, then either refuses it with exit code 2 or invokes the action that
 * passes the folder and benchmark switch to DesktopGame.Run.
 */
using System.CommandLine;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the save and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};
// For the playtest driver's benchmark; see Measurement.
var measure = new Option<bool>("--measure") { Hidden = true };
var root = new RootCommand("潮督 Tidemarch, an undersea action and idle game.") { dataFolder, measure };
root.SetAction(parsed => DesktopGame.Run(parsed.GetRequiredValue(dataFolder), parsed.GetValue(measure)));

var commandLine = root.Parse(args);
// Parsing alone starts nothing, so a bad option ends here, with only its first error told.
if (commandLine.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} Run with --help to see the options.");
    return 2;
}
return commandLine.Invoke();

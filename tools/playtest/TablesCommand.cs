/*
 * Defines the tables subcommand, which has TableExporter read ContentSources.Folder and write to
 * the given folder, and turns its true or false into exit code 0 or 1.
 */
namespace Tidemarch.Playtest;

using System.CommandLine;

internal static class TablesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the files go." };
        var command = new Command("tables", "Check the tables' sources and write the files that the game reads.") { folder };
        command.SetAction(parsed => TableExporter.Export(ContentSources.Folder, parsed.GetRequiredValue(folder), Console.Out) ? 0 : 1);
        return command;
    }
}

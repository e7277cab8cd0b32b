/*
 * Hands the command line to the subcommand it names and exits with that command's result.
 */
using System.CommandLine;

var root = new RootCommand("Drives Tidemarch without a window.")
{
    RunCommand.Create(),
    GalleryCommand.Create(),
    MonkeyCommand.Create(),
    TablesCommand.Create(),
    BotCommand.Create(),
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();

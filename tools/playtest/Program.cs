using System.CommandLine;
using Tidemarch.Playtest;
using Tidemarch.Playtest.Bench;
using Tidemarch.Playtest.Bot;
using Tidemarch.Playtest.Gallery;
using Tidemarch.Playtest.Monkey;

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

using System.CommandLine;
using Tidemarch.Content;

var sources = new Argument<DirectoryInfo>("sources") { Description = "The content folder." }.AcceptExistingOnly();
var output = new Argument<DirectoryInfo>("output") { Description = "Where the built content goes." };
var command = new RootCommand("Checks Tidemarch's content and builds the files that the game reads.") { sources, output };
command.SetAction(given =>
{
    string from = given.GetRequiredValue(sources).FullName;
    string to = given.GetRequiredValue(output).FullName;
    return TableExporter.Export(from, Path.Combine(to, "tables"), Console.Out) ? 0 : 1;
});
return command.Parse(args).Invoke();

/*
 * Offers the content build as a command line with one subcommand for each kind of content. Step
 * builds each from an export function, which gets the source and output folders and writes its
 * faults to the console.
 */
using System.CommandLine;

var root = new RootCommand("Checks Tidemarch's content and builds the files that the game reads.")
{
    Step("tables", "Check and export the tables.", (from, to) => TableExporter.Export(from, Path.Combine(to, "tables"), Console.Out)),
    Step("art", "Build the pictures.", (from, to) => ArtExporter.Export(Path.Combine(from, "art"), Path.Combine(to, "art"), Console.Out)),
    Step("sounds", "Synthesise the sounds.", (from, to) => SoundExporter.Export(Path.Combine(from, "audio"), Path.Combine(to, "audio"), Console.Out)),
};
return root.Parse(args).Invoke();

// The export's result becomes the exit code, 0 for true and 1 for false, so a calling build can
// stop on faults.
static Command Step(string name, string description, Func<string, string, bool> export)
{
    var sources = new Argument<DirectoryInfo>("sources") { Description = "The content folder." }.AcceptExistingOnly();
    var output = new Argument<DirectoryInfo>("output") { Description = "Where the built content goes." };
    var command = new Command(name, description) { sources, output };
    command.SetAction(given => export(given.GetRequiredValue(sources).FullName, given.GetRequiredValue(output).FullName) ? 0 : 1);
    return command;
}

/*
 * Runs the gallery from the command line and turns visible faults into exit code 1. Run first asks
 * a short-lived game for the exhibits' names and scenes, then shows the chosen ones in parallel,
 * with one game per exhibit. Their faults are gathered into one list, printed to the error stream
 * and counted. Without page numbers it also writes the contact sheet and the sea pictures.
 */
namespace Tidemarch.Playtest.Gallery;

using System.CommandLine;

internal static class GalleryCommand
{
    private const int GamesAtOnce = 3;

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go, each named after its page's number." };
        var pages = new Argument<int[]>("pages") { Description = "The numbers of the pages to show. Without any: all, each sea and all the art." };
        var command = new Command("gallery", "Take a picture of every page, and fail on those with visible faults.") { folder,
            pages };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(pages) ?? []));
        return command;
    }

    private static int Run(string folder, int[] pages)
    {
        (string Name, EScene Scene)[] exhibits;
        using (var game = GameDriver.StartAt(EScene.Launch))
        {
            // Names and scenes are paired by position, which holds because both come from the same
            // listing. Filtering by page keeps its variants together: 12 selects both "12" and
            // "12-pearl".
            exhibits = [.. game.Get(Gallery.Names).Zip(game.Get(Gallery.Scenes), (name, scene) => (name, (EScene)scene))
                .Where(exhibit => pages.Length == 0 || pages.Contains(PageOf(exhibit.name)))];
        }
        string[] names = [.. exhibits.Select(exhibit => exhibit.Name)];

        // A requested page that matched no exhibit counts as a fault, so a mistyped number fails
        // the run instead of passing with nothing shown.
        var faults = pages.Except(names.Select(PageOf)).Select(page => $"{page}: there is no such page with a template").ToList();
        // AsOrdered keeps the report in exhibit order although games finish in any order. Distinct
        // merges the lines about missing assets, which carry no exhibit name and so repeat from
        // game to game.
        faults.AddRange(exhibits.AsParallel().AsOrdered().WithDegreeOfParallelism(GamesAtOnce)
            .SelectMany(exhibit => Show(exhibit.Name, exhibit.Scene, folder)).AsSequential().Distinct());
        if (pages.Length == 0)
            ShowArt(folder);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{names.Length} pictures in {folder}, {faults.Count} faults.");
        return faults.Count == 0 ? 0 : 1;
    }

    private static void ShowArt(string folder)
    {
        ContactSheet.Write(Path.Combine(GameBoot.DefaultContentFolder, "art"), Path.Combine(folder, "art.png"));
        using var game = GameDriver.StartAt(EScene.New);
        foreach (var (index, levelId) in game.Get(SeaPictures.FirstLevels).Index())
            SeaPictures.Write(levelId, Path.Combine(folder, $"sea-{index + 1}.png"));
    }

    private static int PageOf(string name) => int.Parse(name.Split('-')[0]);

    // A game of its own for each picture, so that none depends on what an earlier one claimed or bought.
    private static string[] Show(string name, EScene scene, string folder)
    {
        string file = Path.Combine(folder, $"{name}.png");
        try
        {
            using var game = GameDriver.StartAt(scene);
            return game.Get(() => Gallery.Show(name, file));
        }
        catch (Exception exception)
        {
            // A failed exhibit becomes a fault line, so the others still run. The two expected
            // kinds of exception give their message alone, others their full text with the stack
            // trace.
            return [$"{name}: {(exception is InvalidOperationException or TimeoutException ? exception.Message : exception)}"];
        }
    }
}

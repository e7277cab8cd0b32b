namespace Tidemarch.Tests;

/// <summary>Runs a test body in a started game, where it can lay widgets over whatever is on the screen.</summary>
internal static class WidgetBench
{
    private const int OverEveryPage = 100;

    public static void Run(Action body)
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.WaitUntil(() => PlayerWeaponSystem.Instance is { starSprites.Count: > 0 });
        game.Do(body);
    }

    /// <summary>Shows a layout in the middle of the screen.</summary>
    public static void Show(Func<Node> layout) => new Template("Bench", () => layout().At(Anchor.Center).Object)
        .Instantiate(UiCanvas.Create("Bench", sortOrder: OverEveryPage).Rect);

    public static T ShowCell<T>()
        where T : BaseIconItem, new() =>
        Views.Template<T>().Instantiate<T>(UiCanvas.Create("Bench", sortOrder: OverEveryPage).Rect);
}

namespace Tidemarch.Game;

/// <summary>Where every host starts the game, after it has opened the store and set the clock.</summary>
public static class GameBoot
{
    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static void Start(string contentFolder)
    {
        using var scope = MainThread.Enter();
        Catalogue.Register(contentFolder);
        // PENDING: instantiate the boot scene.
    }
}

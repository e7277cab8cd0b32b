namespace Tidemarch.Playtest.Gallery;

/// <summary>One picture of the gallery.</summary>
/// <param name="Page">The page that is shown and checked.</param>
/// <param name="Open">Gets it on the screen, inside a game of its own that stands on the home screen. It may play on.</param>
/// <param name="Variant">Tells further pictures of one page apart.</param>
public sealed record Exhibit(EUIPageType Page, Action Open, string Variant = "")
{
    /// <summary>How long the game runs between the opening and the picture.</summary>
    public double Seconds { get; init; } = 1;

    /// <summary>The save that its game starts from.</summary>
    public EScene Scene { get; init; } = EScene.Mid;

    public string Name => Variant == "" ? $"{(int)Page}" : $"{(int)Page}-{Variant}";

    /// <summary>A page without arguments, opened over the pages that it needs below it.</summary>
    public static Exhibit Plain(EUIPageType page, params EUIPageType[] hosts) => new(page, () =>
    {
        foreach (var type in hosts.Append(page))
        {
            UIModule.Instance.OpenPage(type).Forget();
            Session.Wait(0.2);
        }
    });

    /// <summary>A page with one argument, which is made once the game runs.</summary>
    public static Exhibit With<T>(EUIPageType page, Func<T> argument, string variant = "") =>
        new(page, () => UIModule.Instance.OpenPage(page, argument()).Forget(), variant);
}

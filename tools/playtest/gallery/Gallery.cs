namespace Tidemarch.Playtest.Gallery;

/// <summary>The gallery's work inside a game.</summary>
public static class Gallery
{
    // Lets the home screen and its pictures arrive.
    private const double SettlingSeconds = 0.5;

    /// <summary>The names of all pictures, by page number.</summary>
    public static string[] Names() => [.. Exhibits().Select(exhibit => exhibit.Name)];

    /// <summary>The scene that each picture of <see cref="Names"/> starts from.</summary>
    public static int[] Scenes() => [.. Exhibits().Select(exhibit => (int)exhibit.Scene)];

    /// <summary>Opens one exhibit, writes its picture and says what is wrong with it.</summary>
    public static string[] Show(string name, string file)
    {
        var exhibit = Exhibits().First(candidate => candidate.Name == name);
        Session.Wait(SettlingSeconds);
        exhibit.Open();
        Session.Wait(exhibit.Seconds);
        Session.Shot(file);
        var page = UIModule.Instance.FindOpenedPage(exhibit.Page);
        IEnumerable<string> faults = page is null ? ["the page is not open"] : PageCheck.Faults(page);
        if (UIModule.Instance.FindOpenedPage(EUIPageType.MainMenu) is UI_MainPage home && BattleCheck.ShowsTheBattle(home))
            faults = faults.Concat(BattleCheck.Faults(home));
        return [.. faults.Select(fault => $"{name}: {fault}"),
            .. Assets.Missing.Select(address => $"There is no asset '{address}'.")];
    }

    internal static IEnumerable<Exhibit> Exhibits()
    {
        var listed = typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibits)))
            .SelectMany(type => ((IExhibits)Activator.CreateInstance(type)!).List())
            .ToLookup(exhibit => exhibit.Page);
        return Enum.GetValues<EUIPageType>()
            .Where(page => Assets.Contains(PageList.AddressOf(page)))
            .SelectMany(page => listed[page].DefaultIfEmpty(Unlisted(page)));
    }

    private static Exhibit Unlisted(EUIPageType page) => new(page, () =>
    {
        Exhibit.Plain(page).Open();
        for (var type = UIModule.Instance.FindOpenedPage(page)?.GetType(); type is not null; type = type.BaseType)
        {
            if (type.IsGenericType)
                throw new InvalidOperationException($"the page takes arguments: list it in an {nameof(IExhibits)}");
        }
    });
}

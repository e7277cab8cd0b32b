namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

/// <summary>
/// Plays the mine from inside the game. Boards are written row by row from the top, with one letter for each cell.
/// </summary>
internal static class MineBench
{
    // The saved form of each letter: water, dirt, iron, cracked iron, and dirt with a research stone or a treasure box.
    private static readonly Dictionary<char, (int Base, int Hits, int Content)> s_letters = new()
    {
        ['.'] = (0, 0, 0),
        ['#'] = (1, 0, 0),
        ['I'] = (2, 2, 0),
        ['i'] = (2, 1, 0),
        ['S'] = (1, 0, 1),
        ['X'] = (1, 0, 3),
    };

    public static TileClickHandler Pit => SeaBedSystem.Instance.Handler!;

    public static MineData Mine => Save.mineData.data;

    public static void OpenMine(params string[] rows)
    {
        if (rows.Length > 0)
            Mine.MineNodeSavedList = Saved(rows);
        UIModule.Instance.OpenPage(EUIPageType.MinePage).Forget();
        Session.WaitUntil(() => SeaBedSystem.Instance.Handler is { isOpen: true }, timeout: 1);
        Session.Step(2);
    }

    public static void CloseMine() => UIModule.Instance.ClosePage(EUIPageType.MinePage);

    public static List<MineNodeSaved> Saved(params string[] rows) =>
    [
        .. MineGrid.Cells.Select(cell => s_letters[rows[^(cell.Y + 1)][cell.X]]).Select(saved =>
            new MineNodeSaved { BaseLayer = saved.Base, ClickTime = saved.Hits, ContentLayer = saved.Content }),
    ];

    /// <summary>The saved board. Finds without a letter read as plain dirt.</summary>
    public static string[] SavedRows() => SavedRows(Mine.MineNodeSavedList);

    public static string[] SavedRows(List<MineNodeSaved> board) => Sketch(cell =>
    {
        var saved = board[cell.X * MineGrid.mapHeight + cell.Y];
        return s_letters.FirstOrDefault(letter =>
            letter.Value == (saved.BaseLayer, saved.ClickTime, saved.ContentLayer), new('#', default)).Key;
    });

    /// <summary>The marks: green, red, black, or none.</summary>
    public static string[] Marks() => Sketch(cell => Pit.overlayLayer[cell] switch
    {
        null => '.',
        var mark => mark == Pit.greenTile ? 'g' : mark == Pit.redTile ? 'r' : 'b',
    });

    public static void TapCell(int x, int y) => Session.Tap(Controls.Flip(Pit.GetSceenPoint(new(x, y))));

    public static void PickUp(string toolButton) => Pointer.Press(Controls.Flip(Controls.PointOn(toolButton)));

    public static void MoveOver(int x, int y)
    {
        Pointer.Move(Pit.GetSceenPoint(new(x, y)));
        Session.Step();
    }

    public static void Drop()
    {
        Pointer.Release(Pointer.Position);
        Session.Step();
    }

    public static void Use(string toolButton, int x, int y)
    {
        PickUp(toolButton);
        MoveOver(x, y);
        Drop();
    }

    public static string[] Sketch(Func<Vector2Int, char> letter) =>
    [
        .. Enumerable.Range(0, MineGrid.mapHeight).Reverse()
            .Select(y => string.Concat(Enumerable.Range(0, MineGrid.mapWidth).Select(x => letter(new(x, y))))),
    ];
}

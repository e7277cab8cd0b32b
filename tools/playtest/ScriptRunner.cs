/*
 * Plays a text script against a running game. Run reads a line at a time and Execute splits it
 * into words, picks the command by the first word and the number of words, and calls the
 * GameDriver. What tree and hero tell goes to the output writer. The first line that fails ends
 * the run, and what earlier lines did to the game stays done. The game belongs to the caller and
 * is not disposed here.
 */
namespace Tidemarch.Playtest;

using System.Globalization;

/// <summary>Plays a script of one command a line. Blank lines and those that begin with # are skipped.</summary>
public sealed class ScriptRunner(GameDriver game, TextWriter output)
{
    public const string Commands = """
        wait SECONDS | tap TARGET | hold TARGET SECONDS | drag X Y X Y SECONDS | shot FILE.png | tree | hero | restart [SECONDS]
        open PAGE_NUMBER | grant ITEM_ID COUNT | scene mid|late|exhausted
        A target is an object's name or path, or X Y from the top left of the 1080 x 1920 screen.
        """;

    /// <summary>Gives null when all went well, else what failed and on which line.</summary>
    public string? Run(TextReader script)
    {
        for (int number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Execute(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception exception)
            {
                bool isOurVerdict = exception is InvalidOperationException or TimeoutException or FormatException;
                return $"line {number} ({line.Trim()}): {(isOurVerdict ? exception.Message : exception)}";
            }
        }
        return null;
    }

    /// <summary>
    /// The invariant culture makes 0.5 mean a half on every machine, so a script plays the same
    /// everywhere.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static int Whole(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The number of words chooses between forms of a command: tap with one word after it takes a
    /// target, with two a point. A target therefore has to be a single word without spaces, and a
    /// known command with the wrong number of words ends in the default case.
    /// </summary>
    private void Execute(string[] words)
    {
        switch (words)
        {
            // A blank line splits into no words. Only the first character of the first word is
            // looked at, so both "#note" and "# note" are skipped.
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Number(seconds));
                break;
            case ["tap", var target]:
                game.Tap(target);
                break;
            case ["tap", var x, var y]:
                game.Tap(Number(x), Number(y));
                break;
            case ["hold", var target, var seconds]:
                game.Hold(target, Number(seconds));
                break;
            case ["hold", var x, var y, var seconds]:
                // Holding a point is a drag that ends where it began.
                game.Drag(Point(x, y), Point(x, y), Number(seconds));
                break;
            case ["drag", var fromX, var fromY, var toX, var toY, var seconds]:
                game.Drag(Point(fromX, fromY), Point(toX, toY), Number(seconds));
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            case ["tree"]:
                output.Write(game.Tree());
                break;
            case ["hero"]:
                output.WriteLine(HeroProfile.Header);
                // HeroProfile reads the game's state and has to run on the game's thread, so each
                // call goes through game.Get and only the finished text is written here.
                output.WriteLine(game.Get(HeroProfile.Describe));
                output.WriteLine($"attack {game.Get(() => HeroProfile.Sources(EPlayerPropertyType.ATKAdditive))}");
                output.WriteLine($"health {game.Get(() => HeroProfile.Sources(EPlayerPropertyType.HPAdditive))}");
                output.WriteLine(game.Get(HeroProfile.Sidelines));
                break;
            case ["restart"]:
                game.Restart();
                break;
            case ["restart", var seconds]:
                game.Restart(TimeSpan.FromSeconds(Number(seconds)));
                break;
            case ["open", var page]:
                // A cast to an enum accepts any number, so the page is checked before it reaches
                // the game.
                game.Open(Enum.IsDefined((EUIPageType)Whole(page)) ? (EUIPageType)Whole(page) : throw new FormatException("There is no such page."));
                break;
            case ["grant", var item, var count]:
                game.Grant(Whole(item), BigInteger.Parse(count, CultureInfo.InvariantCulture));
                break;
            // The name is parsed in the guard, so an unknown scene falls through to the default
            // case and its list of commands. Case does not matter.
            case ["scene", var name] when Enum.TryParse(name, ignoreCase: true, out EScene scene):
                game.LoadScene(scene);
                break;
            default:
                throw new FormatException($"Not a command. These are:\n{Commands}");
        }
    }
}

// The monkey's chance goes into each start of the game, whose sandbox lets in only the runtime's own types, so
// it is a Random of the runtime's rather than one of ours: the same seed still gives the same run.
#pragma warning disable RS0030

namespace Tidemarch.Playtest.Monkey;

/// <summary>One seed's run: a <see cref="Monkey"/> in start after start of the game, each on the save that the last one left.</summary>
/// <param name="scene">Null for a new player.</param>
internal sealed class MonkeyRun(int seed, EScene? scene)
{
    // A start's code is never unloaded, at some 15 MB each.
    private const int MostRestarts = 30;
    private const int FewestActionsPerStart = 300;
    private const int ActionsShown = 25;

    private readonly Random m_random = new(seed);
    private readonly Dictionary<string, int> m_uses = [];
    private readonly List<string> m_actions = [];

    public int Restarts { get; private set; }

    public int ControlsUsed => m_uses.Count;

    /// <summary>The monkey's actions, restarts apart.</summary>
    public int ActionsDone => m_actions.Count - Restarts;

    public SortedSet<string> PagesSeen { get; } = [];

    /// <summary>Gives null when all went well, else what failed and the actions that led there.</summary>
    public string? Play(int actions)
    {
        var options = new GameOptions { Seed = seed };
        using var game = GameDriver.StartAt(scene ?? EScene.Launch, options);
        int meanStint = Math.Max(FewestActionsPerStart, actions / MostRestarts);
        try
        {
            while (ActionsDone < actions)
            {
                PlayStint(game, Math.Min(actions - ActionsDone, m_random.Next(1, 2 * meanStint)));
                Restart(game);
            }
            game.Do(Soundness.CheckWayHome);
            return null;
        }
        catch (Exception exception)
        {
            var last = m_actions.Select((action, index) => $"{index + 1,7} {action}").TakeLast(ActionsShown);
            return $"Seed {seed} failed at action {m_actions.Count}:\n{string.Join('\n', last)}\n{exception}";
        }
    }

    private void PlayStint(GameDriver game, int actions)
    {
        // As locals, since only the runtime's own types can be taken into the game.
        var (random, uses, notes, pages) = (m_random, m_uses, m_actions, PagesSeen);
        game.Do(() => new Monkey(random, uses, notes.Add, pages).Play(actions));
    }

    // Plays no frame afterwards, so the monkey goes on through the loading screen.
    private void Restart(GameDriver game)
    {
        var jump = ClockJump.Draw(m_random);
        bool isKilled = m_random.Next(3) == 0;
        m_actions.Add($"{(isKilled ? "kill" : "quit")} and restart with the clock moved by {jump}");
        Restarts++;

        var store = game.Options.Store;
        var beforeQuitting = store.ToArray();
        game.Quit();
        if (isKilled)
        {
            store.Clear();
            Array.ForEach(beforeQuitting, entry => store.Add(entry.Key, entry.Value));
        }
        game.Reboot(jump);
    }
}

namespace Tidemarch.Playtest.Driver;

/// <summary>
/// Plays the fish fight through the joystick, as a sensible player would: it holds the joystick with a thumb low on the
/// screen, sees only what the screen shows and its hand leaves uncovered, reacts a few times a second, goes for the nearest
/// meal and gives stronger fish a wide berth.
/// </summary>
public static class FishPilot
{
    private const double ReactionSeconds = 0.3;
    private const float Pull = 120;
    private const float FearRange = 4.5f;
    private const float FearWeight = 3;

    /// <summary>How much nearer than food a fish seems, being the better meal.</summary>
    private const float PreyAppeal = 2.5f;

    /// <summary>Screen pixels around the thumb in which nothing is seen: the joystick's ring, and the thumb over it.</summary>
    private const float HandRadius = 160;

    /// <summary>Where the thumb rests, in pixels from the bottom left: on the joystick's ring as it waits.</summary>
    private static readonly Vector2 s_grip = new(540, 250);

    public static GameModeFishFight? Arena => Scene.FindAll<GameModeFishFight>().FirstOrDefault(mode => mode.inited);

    public static bool IsFighting => Arena?.StateMachine.CurrentState == EGameModeState.GameFishFightBattle;

    /// <summary>Goes from the main battle into a stage, without the dungeon pages.</summary>
    public static GameModeFishFight Enter(int stage)
    {
        GameEvents.Dungeon_EnterDungeon.BroadCast(EDungeonType.RainbowStone, stage);
        return AwaitMatch();
    }

    public static GameModeFishFight AwaitMatch()
    {
        Session.WaitUntil(() => IsFighting && Arena!.Player.BodyCollider is not null && Controls.IsShown("Joystick"), timeout: 2);
        return Arena!;
    }

    /// <summary>Holds the joystick in a direction until it is steered again or let go.</summary>
    public static void Steer(Vector2 direction)
    {
        if (!Pointer.IsDown)
        {
            Pointer.Press(s_grip);
            Session.Step();
        }

        Pointer.Move(s_grip + direction.Normalized() * Pull);
    }

    public static void LetGo()
    {
        Pointer.Release(Pointer.Position);
        Session.Step();
    }

    /// <summary>Plays until the match is decided or the time is up, and keeps hold of the joystick.</summary>
    public static void Play(double seconds)
    {
        for (double end = Time.UnscaledNow + seconds; IsFighting && Time.UnscaledNow < end; Session.Wait(ReactionSeconds))
            Steer(ChooseDirection(Arena!));
    }

    private static Vector2 ChooseDirection(GameModeFishFight arena)
    {
        var player = arena.Player;
        var view = Camera.Main!.View;
        Vector2 WayTo(Actor other) => other.Trans.Position2D - player.Trans.Position2D;
        bool IsSeen(Actor other) => view.Contains(other.Trans.Position2D) && !IsUnderHand(other.Trans.Position2D);

        bool isFit = player.Health.CurrentHP * 2 > player.Health.HPMax;
        var opponents = arena.LevelCtrl.fishInLevel.Where(IsSeen)
            .ToLookup(fish => fish.Level < player.Level || (fish.Level == player.Level && isFit));
        var meals = opponents[true].Select(prey => WayTo(prey) / PreyAppeal)
            .Concat(arena.LevelCtrl.foodInLevel.Where(IsSeen).Select(WayTo));
        var middle = (arena.LevelRes.LevelBoundMin + arena.LevelRes.LevelBoundMax) / 2;
        var direction = meals.DefaultIfEmpty(middle - player.Trans.Position2D).MinBy(way => way.LengthSquared()).Normalized();

        foreach (var way in opponents[false].Select(WayTo))
            direction -= way.Normalized() * FearWeight * Mathx.Clamp01(1 - way.Length() / FearRange);
        return direction;
    }

    /// <summary>Whether a point of the world is hidden by the hand: near the thumb, or below it, where the hand comes from.</summary>
    private static bool IsUnderHand(Vector2 place)
    {
        var thumb = Pointer.IsDown ? Pointer.PressPosition : s_grip;
        var offset = Camera.Main!.WorldToScreenPoint(place) - thumb;
        return offset.Length() < HandRadius || (offset.Y < 0 && MathF.Abs(offset.X) < HandRadius);
    }
}

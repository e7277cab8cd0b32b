namespace Tidemarch.Tests;

using static Tidemarch.Tests.Arena;

public class MatchTests
{
    // The arena's draws tried, one seed each, counted from one.
    public static TheoryData<int> Draws(int count) => [.. Enumerable.Range(1, count)];

    private static int KeyId => GameData.Tables.TBDungeonConfig[(int)EDungeonType.RainbowStone].KeyItemId;

    private static (BigInteger Keys, BigInteger Stones) Purse =>
        (CurrencyUtil.GetCurrencyNumber(KeyId), CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.RainbowStone));

    // The middle of the game, with the fish fight's first stage the next to play.
    private static GameDriver AtTheFirstStage() => GameDriver.StartAt(EScene.Mid, edit: save =>
        save.levelData.data.DungeonProgresses[(int)EDungeonType.RainbowStone - 1] = 1);

    [Fact]
    public void ASensiblePlayerWinsTheFirstStageAndEveryWayOutLeadsToAWholeMainBattle()
    {
        using var game = AtTheFirstStage();
        game.Do(() =>
        {
            Session.Wait(1);
            var (before, home) = (Purse, Census());

            EnterByTaps();
            PauseAndContinue();
            Session.Tap("PauseBtn");
            Session.Wait(0.5);
            Session.Tap("ReturnBtn");
            Session.Wait(3);
            Assert.Equal((before, home), (Purse, Census()));

            EnterByTaps();
            FishPilot.Steer(Vector2.UnitX);
            Hurt(PlayerFish, PlayerFish.Health.HPMax, PlayerFish);
            AwaitSettlement(TextId.FishFightLost);
            Assert.Equal((before, home), (Purse, Census()));

            // The last match ended in mid-drag.
            EnterByTaps();
            Assert.False(UIFishFightBattleInput.IsDraging);

            // The same arena whatever was drawn before, so that the prize below is the one of a win.
            Rng.Seed(1);
            Clear();
            FishPilot.Play(seconds: 120);
            AwaitSettlement(TextId.FishFightWon);
            Session.Tap("Main_Level_SubTab_LevelSettle/OkBtn");
            var prize = (int)GameData.Tables.TBEatFishLevelConfig[1].DropBaseValue;
            Assert.Equal(((before.Keys - 1, before.Stones + prize), home), (Purse, Census()));
        });
    }

    /// <summary>
    /// The pilot holds the joystick low, as a thumb does, and sees nothing under its hand, so a fish that swims under the
    /// joystick is lost to it as it would be to a player. Every draw of the arena must be won, not a lucky one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws), 6)]
    public void ASensiblePlayerWinsTheFirstStageWhateverTheDrawAndTheViewKeepsItsFishClearOfTheJoystickAndTheEdges(int seed) => Fight.Play(() =>
    {
        const double MostSeconds = 150;
        Session.WaitUntil(() => Controls.IsShown("BattleInfo"));
        Rng.Seed(seed);
        FishPilot.Enter(stage: 1);
        var ring = (UiRect)Controls.Find("Joystick/Ring").Single().Transform;
        var (closest, edge) = (float.MaxValue, float.MaxValue);
        for (double end = Time.UnscaledNow + MostSeconds; FishPilot.IsFighting && Time.UnscaledNow < end;)
        {
            FishPilot.Play(seconds: 0.3);
            var fish = Camera.Main!.WorldToScreenPoint(PlayerFish.Trans.Position2D);
            closest = MathF.Min(closest, Vector2.Distance(fish, ring.Position2D) - ring.Width / 2);
            edge = MathF.Min(edge, MathF.Min(MathF.Min(fish.X, Screen.Width - fish.X), Screen.Height - fish.Y));
        }

        // The body reaches about a world unit from its middle: a tenth of the view's half height.
        Assert.True(closest > Screen.Height / 20f, $"The ring came within {closest:0} pixels of the fish's middle.");

        // Against a side or the surface the fish stays well inside the view, with room to see what comes at it.
        Assert.True(edge > Screen.Width / 5f, $"The fish came within {edge:0} pixels of the view's edge.");
        Assert.Equal((true, FishFightSystem.Instance.CurrentStage.VictoryLevel), (PlayerFish.Health.IsValid, PlayerFish.Level));
        FishPilot.LetGo();
    });

    /// <summary>
    /// A plainer player than the pilot, as a new one plays: three times a second it flees the nearest higher fish on the
    /// screen that comes within a few units, along an edge when one is in the way, and else swims for the nearest fish of
    /// its level or below, or the nearest food.
    /// </summary>
    [Theory]
    [MemberData(nameof(Draws), 8)]
    public void APlayerWhoFleesBiggerFishAndChasesSmallerOnesWinsTheFirstStage(int seed) => Fight.Play(() =>
    {
        const double MostSeconds = 180, ReactionSeconds = 0.3;
        Session.WaitUntil(() => Controls.IsShown("BattleInfo"));
        Rng.Seed(seed);
        FishPilot.Enter(stage: 1);
        for (double end = Time.UnscaledNow + MostSeconds; FishPilot.IsFighting && Time.UnscaledNow < end;)
        {
            FishPilot.Steer(FleeBiggerChaseSmaller());
            Session.Wait(ReactionSeconds);
        }

        Assert.Equal((true, FishFightSystem.Instance.CurrentStage.VictoryLevel), (PlayerFish.Health.IsValid, PlayerFish.Level));
        FishPilot.LetGo();
    });

    [Fact]
    public void PassingTheTargetWinsEvenInTheFrameOfTheLastHitPointAndSettlesOnceAfterAPause() => Play(() =>
    {
        var results = RecordResults();
        while (PlayerFish.Level <= FishFightSystem.Instance.CurrentStage.VictoryLevel)
            GrowPlayer();
        Hurt(PlayerFish, PlayerFish.Health.HPMax, PlayerFish);

        Session.Tap("PauseBtn");
        Session.Wait(5);
        Assert.Empty(results);
        Session.Tap("ContinueBtn");
        Session.Wait(5);

        Assert.Equal([true], results);
    });

    [Fact]
    public void LeavingADecidedMatchSettlesItAtOnceAndOnlyOnce() => Play(() =>
    {
        var results = RecordResults();
        while (PlayerFish.Level < FishFightSystem.Instance.CurrentStage.VictoryLevel)
            GrowPlayer();
        Session.Tap("PauseBtn");
        Session.Wait(0.5);
        Session.Tap("ReturnBtn");
        Assert.Equal([true], results);

        Session.Wait(3);
        Assert.Equal([true], results);
        Assert.True(Controls.IsShown("Main_Level_SubTab_LevelSettle") && Controls.IsShown("UI_MainPage"));
    });

    [Fact]
    public void ADeadPlayerNeitherSwimsNorBitesNorEats() => Play(() =>
    {
        var results = RecordResults();
        var prey = AddFish(lead: -1, x: 2);
        Session.WaitUntil(PlayerFish.IsWaitingToAttack, timeout: 1);
        Hurt(PlayerFish, PlayerFish.Health.HPMax, prey);
        var place = PlayerFish.Trans.Position2D;
        AddFood(1, place);
        FishPilot.Steer(Vector2.UnitY);
        Session.Wait(1);

        Assert.Equal((false, 0f, place), (PlayerFish.Health.IsValid, PlayerFish.foodTotal, PlayerFish.Trans.Position2D));
        Assert.Equal(prey.Health.HPMax, prey.Health.CurrentHP);
        Session.Wait(2);
        Assert.Equal([false], results);
    });

    [Fact]
    public void AMatchLostUnderAHeldPressLeavesTheGrowthListWhereItWas()
    {
        using var game = AtTheFirstStage();
        game.Do(() =>
        {
            Session.Wait(1);
            EnterByTaps();
            FishPilot.Steer(Vector2.UnitX);
            Hurt(PlayerFish, PlayerFish.Health.HPMax, PlayerFish);
            Session.WaitUntil(() => FishPilot.Arena is null && Controls.IsShown("UI_Growth_SubTab"), timeout: 10);
            var list = Controls.Find("UI_Growth_SubTab").Single().GetInChildren<ScrollView>()!;
            var offset = list.Offset;

            // The thumb still down from the match sweeps over the list and lets go on it.
            foreach (var way in (Vector2[])[Vector2.UnitY, -Vector2.UnitY, Vector2.UnitY])
            {
                FishPilot.Steer(way);
                Session.Wait(0.2);
            }
            Assert.True(list.Range.Y > 0 && Pointer.IsDown && list.Rect.ContainsScreenPoint(Pointer.Position));
            FishPilot.LetGo();
            Session.Wait(0.5);
            Assert.Equal(offset, list.Offset);
        });
    }

    private static Vector2 FleeBiggerChaseSmaller()
    {
        const float FleeRange = 5, EdgeRoom = 1, LeastSway = 0.2f;
        var (view, at) = (Camera.Main!.View, PlayerFish.Trans.Position2D);
        var (min, max) = (Mode.LevelRes.LevelBoundMin, Mode.LevelRes.LevelBoundMax);
        Vector2 WayTo(Actor other) => other.Trans.Position2D - at;
        var seen = Mode.LevelCtrl.fishInLevel.Where(fish => view.Contains(fish.Trans.Position2D)).ToList();

        var threat = seen.Where(fish => fish.Level > PlayerFish.Level).MinBy(fish => WayTo(fish).LengthSquared());
        if (threat is not null && WayTo(threat).Length() < FleeRange)
        {
            var away = -WayTo(threat).Normalized();
            if ((at.X < min.X + EdgeRoom && away.X < 0) || (at.X > max.X - EdgeRoom && away.X > 0))
                away.X = 0;
            if ((at.Y < min.Y + EdgeRoom && away.Y < 0) || (at.Y > max.Y - EdgeRoom && away.Y > 0))
                away.Y = 0;
            return away.Length() > LeastSway ? away : ((min + max) / 2) - at;
        }

        var meals = seen.Where(fish => fish.Level <= PlayerFish.Level).Cast<Actor>()
            .Concat(Mode.LevelCtrl.foodInLevel.Where(food => view.Contains(food.Trans.Position2D)));
        return meals.MinBy(meal => WayTo(meal).LengthSquared()) is { } nearest ? WayTo(nearest) : PlayerFish.Heading;
    }

    private static List<bool> RecordResults()
    {
        var results = new List<bool>();
        GameEvents.Dungeon_Settle.Listen(new(), (_, _, won, _) => results.Add(won));
        return results;
    }

    private static void EnterByTaps()
    {
        Session.Tap("DungeonTab");
        Session.Wait(0.5);
        var banner = Scene.FindAll<LevelBanner>().Last().Object;
        for (int drags = 0; drags < 3; drags++)
            Session.Drag(new Vector2(540, 1700), new Vector2(540, 1200), 0.2);
        Session.Wait(1);
        Session.Tap(Controls.Find("EnterBtn").Single(button => button.Transform.IsWithin(banner.Transform)));
        Session.Wait(0.5);
        Session.Tap("StartBtn");
        FishPilot.AwaitMatch();
        Assert.False(Controls.IsShown("UI_MainPage"));
        Assert.False(CameraHandler.Instance.HalfScreen);
    }

    private static void PauseAndContinue()
    {
        Vector2[] Places() => [.. Mode.LevelCtrl.fishInLevel.Select(fish => fish.Trans.Position2D)];
        Session.Wait(1);
        Session.Tap("PauseBtn");
        var frozen = Places();
        Session.Wait(1);
        Assert.Equal(frozen, Places());

        Session.Tap("ContinueBtn");
        Session.Wait(0.5);
        Assert.NotEqual(frozen, Places());
    }

    private static void AwaitSettlement(int messageId)
    {
        Session.Wait(1.5);
        Assert.True(Controls.ShowsText(GameDataModuleUtil.TranslateText(messageId)));
        Assert.NotNull(FishPilot.Arena);
        Session.Wait(2);
        FishPilot.LetGo();
    }

    /// <summary>What there must be as much of after a match as before it.</summary>
    private static string Census()
    {
        var actors = Scene.FindAll<Actor>().Where(actor => actor is Player or Partner or BaseFishFightFish or FishFightFood);
        string[] pages = ["UI_MainPage", "Tabs/DungeonTab", "BattleInfo", "UI_FishFightBattleMain", "UI_FishFight_Pause_Tip"];
        return $"{string.Join(' ', actors.Select(actor => actor.Name).Order())}; "
            + $"{string.Join(' ', pages.Select(page => Controls.Find(page).Count()))}; "
            + $"auto {Fight.Hero.m_autoSkill}, half screen {CameraHandler.Instance.HalfScreen}, time {Time.Scale}";
    }
}

/*
 * The tests play real matches of the fish fight through Arena.Play, which empties the water first,
 * so what they add with AddFish and AddFood is all there is to meet. Opponents are placed by level
 * and distance relative to the player, since those decide who flees, hunts or feeds. Time then
 * runs in steps or waits, and the tests read positions, health, growth and the bars on the screen.
 * Steering goes through the pointer, as a thumb would.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Arena;

public class FishTests
{
    /// <summary>
    /// From the last, the sums run 0.25, 0.75, 1 over the indices 2, 1, 0; from the first they run
    /// the same over 0, 1, 2. A draw must be below a sum to stop there, so 0.25 moves on to index 1
    /// both ways. A draw of 1 is below none, and both fall to index 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 2, 0)]
    [InlineData(0.25f, 1, 1)]
    [InlineData(0.8f, 0, 2)]
    [InlineData(1f, 0, 0)]
    public void LevelsAreDrawnFromTheLastWeightAndFoodFromTheFirst(float draw, int level, int food)
    {
        float[] weights = [0.25f, 0.5f, 0.25f];

        Assert.Equal(level, GameModeFishFightLevelControl.PickFromLast(weights, draw));
        Assert.Equal(food, GameModeFishFightLevelControl.PickFromFirst(weights, draw));
    }

    [Fact]
    public void TheJoystickSteersTheFishWithinTheArenaAndTheCameraFollows() => Play(() =>
    {
        var start = PlayerFish.Trans.Position2D;
        // Pressing without moving the thumb must not move the fish.
        Session.Hold(new Vector2(300, 1700), 0.5);
        Assert.Equal(start, PlayerFish.Trans.Position2D);

        // Directions within 20 degrees of the vertical are pushed out to 20: 91 becomes 110 and 89
        // becomes 70. The order matters: at 89 the fish keeps the side -1 it had at 91, and only
        // -80 turns it over.
        foreach (var (pointed, faced, side) in new[] { (95, 110, -1), (91, 110, -1), (89, 70, -1), (-80, -70, 1), (30, 30, 1) })
        {
            FishPilot.Steer(Mathx.Direction(pointed));
            Session.Step(3);
            Assert.Equal((faced, side), ((int)MathF.Round(PlayerFish.root.Rotation), (int)PlayerFish.root.LocalScale.Y));
        }

        // The thumb goes far outside the ring, but the knob must stop at its rim, half the ring's
        // width from the centre. The fish meanwhile runs into the upper right corner of the arena.
        Pointer.Move(Pointer.PressPosition + new Vector2(500, 500));
        Session.Wait(10);
        var (ring, knob) = (Controls.Find("Joystick/Ring").Single().Transform, Controls.Find("Joystick/Knob").Single().Transform);
        Assert.Equal(((UiRect)ring).Width / 2, Vector2.Distance(ring.Position2D, knob.Position2D), tolerance: 0.01f);
        Assert.True(Mode.IsInLevelBound(PlayerFish.Trans.Position2D));
        Assert.InRange(Vector2.Distance(PlayerFish.Trans.Position2D, Mode.LevelRes.LevelBoundMax), 0, 0.2f);
        Assert.True(Camera.Main!.View.Contains(PlayerFish.Trans.Position2D));
    });

    // A new player sees where a thumb steers before touching anything: the band is the very area that takes the press.
    [Fact]
    public void TheSteeringBandMarksWhereAPressTakesTheJoystickAndItsHandGoesAtTheFirstPress() => Play(() =>
    {
        var band = Controls.Find("Joystick/Band").Single().Rect.ScreenRect;
        var knob = Controls.Find("Joystick/Knob").Single().Transform;
        var resting = knob.Position2D;
        Assert.Equal(Controls.Find("Joystick").Single().Rect.ScreenRect, band);
        Assert.True(band.Contains(resting));
        Assert.True(Controls.IsShown("SteerHand"));

        // The press outside comes first, because the hand is gone for good after one that counts.
        foreach (var (y, steers) in new[] { (band.YMax + 10, false), (band.YMax - 10, true) })
        {
            var point = new Vector2(band.Center.X - 200, y);
            Pointer.Press(point);
            Session.Step();
            Assert.Equal(steers ? point : resting, knob.Position2D);
            Pointer.Release(point);
            Session.Step();
            Assert.Equal(!steers, Controls.IsShown("SteerHand"));
        }
    });

    [Fact]
    public void ABiteLandsHalfWayThroughItsCycleOnPreyStillInReachAndAKillFeeds() => Play(() =>
    {
        // Two attacks a second make a cycle of 0.5 seconds, so the bite lands at 0.25: not yet
        // after 0.2, but done after 0.3.
        PlayerFish.AttackSpeed = 2;
        var prey = AddFish(lead: -1, x: 2.2f);
        Session.WaitUntil(PlayerFish.Attacking);
        Session.Wait(0.2);
        Assert.Equal(prey.Hp, prey.Health.CurrentHP);
        Session.Wait(0.1);
        Assert.Equal(prey.Hp - PlayerFish.Atk, prey.Health.CurrentHP);

        Session.WaitUntil(PlayerFish.IsWaitingToAttack);
        // Moved away between two bites, the prey must lose nothing for a whole second, which is
        // two cycles.
        prey.Trans.Position2D += new Vector2(3, 0);
        Session.Wait(1);
        Assert.Equal(prey.Hp - PlayerFish.Atk, prey.Health.CurrentHP);

        prey.Trans.Position2D -= new Vector2(3, 0);
        // Taken before the kill, so that the count can be seen to drop by one.
        int count = Mode.LevelCtrl.FishCountInLevel;
        Session.WaitUntil(() => !prey.Exists(), timeout: 5);
        Assert.Equal(GameData.Tables.TBEatFishAttributeConfig.GetByLevel(prey.Level)!.GrowthValue, PlayerFish.foodTotal);
        Assert.Equal(count - 1, Mode.LevelCtrl.FishCountInLevel);
    });

    [Fact]
    public void WeakerFishFleeStrongerOnesHuntAndLoneOnesFeed() => Play(() =>
    {
        var weaker = AddFish(lead: -1, x: -3, speed: 3);
        Session.Wait(1);
        // It started 3 away, so being more than 5 away after a second means that it fled.
        Assert.True(weaker.Trans.Position.X < PlayerFish.Trans.Position.X - 5);
        Clear();

        // It picks its target before it has a body, and must wait for that.
        var stronger = AddFish(lead: 1, x: -5, speed: 3);
        stronger.ActorUpdate(Time.StepSeconds);
        stronger.ActorUpdate(Time.StepSeconds);
        Session.WaitUntil(() => PlayerFish.Health.CurrentHP < PlayerFish.Health.HPMax, timeout: 3);
        Assert.Equal(PlayerFish.Health.HPMax - stronger.Atk, PlayerFish.Health.CurrentHP);
        Clear();

        // At 14 away the player lies outside the warning range of 5 that AddFish sets, so the fish
        // is free to go for the food.
        var lone = AddFish(lead: 0, x: 14, speed: 3);
        AddFood(id: 1, lone.Trans.Position2D + new Vector2(0, 3));
        Session.WaitUntil(() => lone.foodTotal > 0, timeout: 2);
    });

    [Fact]
    public void GrowingTakesMoreThanTheLevelsValueAndShrinksTheOthers() => Play(() =>
    {
        var sizes = GameData.Tables.TBEatFishLevelSizeRatioConfig;
        var rival = AddFish(lead: 1, x: 15);
        var (level, attack, maximum) = (PlayerFish.Level, PlayerFish.Atk, PlayerFish.Health.HPMax);
        // Exactly the level's value is not enough to grow. The rival's 100,000 lifts it by one
        // level only, from one above the player to two.
        Feed(PlayerFish, GameData.Tables.TBEatFishLevelGrowthConfig[level].LevelValue);
        Feed(rival, 100_000);
        Assert.Equal((level, level + 2, sizes[1].SizeRatio), (PlayerFish.Level, rival.Level, rival.Trans.LocalScale.X));

        // Again one level for a huge meal, with the surplus dropped. GrowPlayer adds the second,
        // which makes the player the rival's equal and changes the rival's size.
        Feed(PlayerFish, 100_000);
        GrowPlayer();

        Assert.Equal((level + 2, 0f, maximum), (PlayerFish.Level, PlayerFish.foodTotal, PlayerFish.Health.HPMax));
        Assert.True(PlayerFish.Atk > attack);
        Assert.Equal(sizes[0].SizeRatio, rival.Trans.LocalScale.X);
    });

    [Fact]
    public void FoodHealsAndFeedsOnlyTheFirstOfTwoFish() => Play(() =>
    {
        var rival = AddFish(lead: -1, x: 0, y: 1.1f);
        // The rival's body loads after AddFish returns; without it there would be no second fish
        // to compete for the food.
        Session.Step(2);
        // One point of damage gives the food something to heal.
        Hurt(PlayerFish, 1, rival);

        AddFood(id: 1, PlayerFish.Trans.Position2D + new Vector2(0, 0.6f));

        Assert.Equal((GameData.Tables.TBEatFishFoodAttributeConfig[1].GrowthValue, 0f), (PlayerFish.foodTotal, rival.foodTotal));
        Assert.Equal(PlayerFish.Health.HPMax, PlayerFish.Health.CurrentHP);
        Assert.Empty(Mode.LevelCtrl.foodInLevel);
    });

    [Fact]
    public void EveryFishKeepsABarWhoseBadgeComparesItWithThePlayer() => Play(() =>
    {
        // Each badge becomes its level and the last word of its sprite's name. They are sorted, so
        // the order in which bars are found does not matter.
        static string[] Badges() =>
        [
            .. Scene.FindAll<UI_BattleInfo_HPBar>().Select(bar => bar.Object.FindChild("Level")!).Select(level =>
                $"{level.GetInChildren<Label>()!.Text} {level.FindChild("Level_Bg")!.Require<Image>().Sprite!.Name.Split('_')[^1]}")
                .Order(),
        ];
        var weaker = AddFish(lead: -1, x: -15);
        AddFish(lead: 0, x: 15);
        AddFish(lead: 1, x: 0, y: 12);
        Hurt(weaker, 1, PlayerFish);
        Session.Wait(5);
        // The player is at level 3: green marks a lower fish and red a higher one. Bars must still
        // be there 5 seconds after the last blow.
        Assert.Equal(["2 Green", "3 White", "3 Yellow", "4 Red"], Badges());

        GrowPlayer();
        // The player is now at 4, so the fish at 3 turns green and the one at 4 is no longer red.
        // The killed fish loses its bar.
        Hurt(weaker, weaker.Hp, PlayerFish);
        Assert.Equal(["3 Green", "4 White", "4 Yellow"], Badges());
        // Growing sets the food back to 0, so the filling seen here comes from the kill made after
        // it.
        Assert.Single(Controls.Find("ExpBar"), fill => fill.Require<Image>().FillAmount > 0);
    });
}

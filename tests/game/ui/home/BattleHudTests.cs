/*
 * Checks what the battle draws over the water: damage numbers, health bars, and the titles,
 * counters and bars of dungeon runs. Each test plays its body in a new or a mid-way game and first
 * makes the hero harmless or mighty, so that either the test's own blows decide the outcome or a
 * run is won quickly. Blows are dealt straight to a pawn, and the resulting objects are then read
 * from the scene or through Controls.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

public sealed class BattleHudTests
{
    /// <summary>
    /// Counts the numbers of the whole scene, whichever pawn they belong to, so a blow from the
    /// hero would upset the totals.
    /// </summary>
    private static int NumbersShown => Scene.FindAll<UI_BattleInfo_DamageNum>().Count;

    [Fact]
    public void HitsShowNumbersAndOneBarWhichShowsTheLatestValue() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        var monster = ReadyMonster();
        // A blow of zero shows no number but still brings up the bar that is looked up next.
        Hit(monster, 0);
        Assert.Equal(0, NumbersShown);

        var bar = Scene.FindAll<UI_BattleInfo_HPBar>().Single(shown => shown.AssociatedHealth == monster.Health);
        var (fill, trail) = (bar.Object.FindChild("HPBar")!.Require<Image>(), bar.Object.FindChild("HPChangeBufferBar")!.Require<Image>());
        // In tenths of the full health: 10 - 5 + 3 - 6 leaves 2, so the fill reads 0.2. The two
        // blows show numbers and the heal shows none.
        var tenth = monster.Health.HPMax / 10;
        Hit(monster, 5 * tenth);
        monster.Health.CurrentHP += 3 * tenth;
        Hit(monster, 6 * tenth);
        Assert.Equal((0.2f, 2), (fill.FillAmount, NumbersShown));

        // A blow on a pawn that has died shows no number, and a bar as for any blow, which goes with the pawn.
        Kill(monster);
        // The images were fetched before the kill, so they still show the released bar: it has
        // gone back to full and no longer belongs to this pawn.
        Assert.Equal((1f, 1f), (fill.FillAmount, trail.FillAmount));
        Assert.DoesNotContain(Scene.FindAll<UI_BattleInfo_HPBar>(), shown => shown.AssociatedHealth == monster.Health);
        Hit(monster, 0);
        Assert.Contains(Scene.FindAll<UI_BattleInfo_HPBar>(), shown => shown.AssociatedHealth == monster.Health);
        LevelCtrl.ClearMonster();
        // One second outlasts the fade of the numbers.
        Session.Wait(1);
        Assert.Equal(0, NumbersShown);
        Assert.DoesNotContain(Scene.FindAll<UI_BattleInfo_HPBar>(), shown => shown.AssociatedHealth == monster.Health);

        var other = ReadyMonster();
        // Eleven blows without a step between them leave ten numbers, the most shown at once.
        for (int i = 0; i < 11; i++)
            other.Health.TakeDamage(1, other, false, GameData.Tables.TBGlobalConfig.RoleCommonAttack[0]);
        Assert.Equal(10, NumbersShown);
    });

    // A bar comes out full over a pawn that was hurt before, and its trail follows the first blow down. A heal during a
    // blow's trail leaves the trail where that blow ended, under the growing fill; a blow during a heal brings the fill down
    // at once, and the heal's end does not lift it again.
    [Fact]
    public void ABarStartsFullAndItsFillsFollowBlowsAndHealsInTurn() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        var monster = ReadyMonster();
        // With ten million as the maximum, each million is 0.1 of the bar. The pawn is brought to
        // half without a message, so the bar learns of it only with the first blow, which leaves
        // 0.4.
        monster.Health.HPMax = 10_000_000;
        monster.Health.SetHP(5_000_000, broadCastMsg: false);
        Hit(monster, 1_000_000);
        var bar = Scene.FindAll<UI_BattleInfo_HPBar>().Single(shown => shown.AssociatedHealth == monster.Health);
        var (fill, trail) = (bar.Object.FindChild("HPBar")!.Require<Image>(), bar.Object.FindChild("HPChangeBufferBar")!.Require<Image>());
        (float, float) Fills() => (MathF.Round(fill.FillAmount, 3), MathF.Round(trail.FillAmount, 3));
        Assert.Equal((0.4f, 1f), Fills());
        Assert.Equal(12, fill.Rect.Height);
        // Half a second lets the trail finish its way from 1 down to the fill.
        Session.Wait(0.5);
        Assert.Equal((0.4f, 0.4f), Fills());

        Hit(monster, 1_000_000);
        // Three steps in, the trail is still moving when the heal comes. It must jump to 0.3,
        // where the blow ended, and stay there while the fill grows from 0.3 to 0.7.
        Session.Step(3);
        monster.Health.CurrentHP += 4_000_000;
        Assert.Equal((0.3f, 0.3f), Fills());
        Session.Wait(0.5);
        Assert.Equal((0.7f, 0.3f), Fills());

        // The heal aims at 0.9, but twelve steps later the blow takes three million off, so the
        // fill drops to 0.6 at once and is still there after the wait.
        monster.Health.CurrentHP += 2_000_000;
        Session.Step(12);
        Hit(monster, 3_000_000);
        Assert.Equal(0.6f, Fills().Item1);
        Session.Wait(0.5);
        Assert.Equal((0.6f, 0.6f), Fills());

        // The hero's and a boss's bars are the taller ones.
        Hit(Hero, 1);
        // A blow of one is enough to bring up the hero's bar, 23 high against the monster's 12.
        var heroBar = Scene.FindAll<UI_BattleInfo_HPBar>().Single(shown => shown.AssociatedHealth == Hero.Health);
        Assert.Equal(23, heroBar.Object.FindChild("HPBar")!.Require<Image>().Rect.Height);
    });

    // Blows of one frame scatter each number about the pawn as its place is drawn, overlapping or not; under a control, a
    // number goes off it.
    [Fact]
    public void TheNumbersOfOneFrameScatterAboutTheirPawnAndNoneLiesOnAControl() => PlayMidGame(() =>
    {
        const int Blows = 4;
        const float Scatter = 20, Lift = 80;
        // The label of such a blow reads 777, by which Ours tells this test's numbers from those
        // of other fights.
        const long Blow = 7_770_000;
        MakeHeroHarmless();
        ((Component)Mode.GO.Get<GameModeOpenWater>()!).Enabled = false;
        var monster = ReadyMonster();
        // Far more health than all the blows together take, so the pawn outlives both rounds.
        monster.Health.HPMax = monster.Health.CurrentHP = BigInteger.Pow(10, 40);
        var (camera, root) = (Camera.Main!, Controls.Find("DamageNumbers").First().Rect);
        var underAControl = ((UiRect)Controls.Find("FishBtn").First().Transform).ScreenRect.Center;
        foreach (var spot in (Vector2[])[OpenWater.View.Center, underAControl])
        {
            // The pawn is moved to the world point under the chosen spot, and the step lets the
            // move take effect before the blows.
            monster.MoveComp.Body.Position = camera.ScreenToWorldPoint(spot);
            Session.Step();
            for (int blow = 0; blow < Blows; blow++)
                Hit(monster, Blow);
            // The place the numbers scatter about, measured from the centre of their root: the
            // pawn's screen point, raised by 80 times its text size. A size of 1.5 lifts it by
            // 120.
            var anchor = root.ScreenToLocal(camera.WorldToScreenPoint(monster.Trans.Position2D)) - root.Bounds.Center
                + new Vector2(0, Lift * monster.Config.DamageTextSize);
            var numbers = Ours();
            Assert.Equal(Blows, numbers.Count);
            var home = (UI_MainPage)UIModule.Instance.FindOpenedPage(EUIPageType.MainMenu)!;
            Session.Step();
            Assert.DoesNotContain(BattleCheck.Faults(home), fault => fault.StartsWith("the damage number"));
            // The scatter is measured only over open water, because a number that is moved off a
            // control may end up further from its pawn.
            if (spot == OpenWater.View.Center)
            {
                var offsets = numbers.Select(number => Vector2.Abs(number.Rect.AnchoredPosition - anchor)).ToList();
                Assert.All(offsets, offset => Assert.True(offset.X <= Scatter && offset.Y <= Scatter, $"{offset} from the pawn"));
            }

            // Each lives out its fade, however crowded the water.
            Session.Wait(0.9);
            // Still there after 0.9 seconds and gone 0.1 later, which also leaves the second round
            // without leftovers from the first.
            Assert.Equal(Blows, Ours().Count);
            Session.Wait(0.1);
            Assert.Empty(Ours());
        }

        // The hero and the others fight on meanwhile.
        static List<UI_BattleInfo_DamageNum> Ours() =>
            [.. Scene.FindAll<UI_BattleInfo_DamageNum>().Where(number => number.Object.GetInChildren<Label>()!.Text == "777")];
    });

    [Fact]
    public void ADungeonRunTakesOverTheScreenAndGivesItBackAfterALeaveOrAWin() => PlayMidGame(() =>
    {
        // The order matters, as the checks slice this list: the first five belong to the normal
        // screen and the last three to a run, with Skills in both.
        string[] parts = ["UI_MainPage/Tabs", "Entries", "MainTask", "LevelProgress", "Skills", "DungeonTitle", "EscapeBtn"];
        MakeHeroHarmless();
        TapAndSettle("DungeonTab");
        Enter(EDungeonType.Gold);
        Assert.Equal(parts[4..], ShownOf(parts));
        // Slightly more than two seconds, so the countdown has passed two whole ones: a run of 60
        // seconds reads 58.
        Session.Wait(2.1);
        var row = GameData.Tables.TBNewGoldDungeonConfig[1];
        Assert.Equal(TimeUtil.SecondToString((long)row.Time - 2), Controls.Text("DungeonCountDownText"));
        TapAndSettle("EscapeBtn");
        Assert.Equal(parts[..5], ShownOf(parts));
        // Leaving must not cost a key; the win below takes one and leaves one.
        Assert.Equal(2, GameDataModuleUtil.GetLevelKeyCount((int)EDungeonType.Gold));

        MakeHeroMighty();
        Enter(EDungeonType.Gold);
        // Waits for the counter to move before waiting for the main battle, so the run is seen to
        // make progress first.
        Session.WaitUntil(() => Controls.Text("Counter") != "0");
        WaitFor(EGameModeState.GameMainBattle);
        Assert.Equal(parts[..5], ShownOf(parts));
        Assert.Equal(1, GameDataModuleUtil.GetLevelKeyCount((int)EDungeonType.Gold));
    });

    [Fact]
    public void ThePearlBarStaysEmptyPastItsLastBandAndStartsAfreshNextTime() => PlayNewGame(() =>
    {
        MakeHeroHarmless();
        UIModule.Instance.OpenPage(EUIPageType.Main_Level_SubTab).Forget();
        Session.Wait(0.3);
        Enter(EDungeonType.Pearl);
        var bands = GameData.Tables.TBPearlDungeonConfig.DataList;
        // One blow of twice the last band's health, meant to carry the bar past its end.
        Hit(ReadyMonster(), 2 * GrowthProperty.Scaled(bands[^1].BossBaseHP, bands[^1].BossHPTimes));
        // Allows one step for each band and a further second: ten bands wait ten steps plus a
        // second's worth.
        Session.Step(bands.Count + Time.StepsPerSecond);
        Assert.Equal(($"{bands.Count}", 0f), (Controls.Text("PearlBar"), Shown<Image>("PearlBar/Fill").FillAmount));

        TapAndSettle("EscapeBtn");
        Assert.False(Controls.IsShown("PearlBar"));
        // The second run must not inherit the emptied bar: it begins full and without a count.
        Enter(EDungeonType.Pearl);
        Assert.Equal(("", 1f), (Controls.Text("PearlBar"), Shown<Image>("PearlBar/Fill").FillAmount));
    });

    [Fact]
    public void TheDiamondRunCountsItsBossesAndTheShellRunItsWaves() => PlayMidGame(() =>
    {
        MakeHeroMighty();
        TapAndSettle("DungeonTab");
        int bosses = (int)GameData.Tables.TBDiamondDungeonConfig[1].Frequency;
        int waves = GameData.Tables.TBShellDungeonConfig[1].Frequency;

        // Bosses are counted from zero and waves from one: three bosses read 0/3 to 3/3, three
        // waves 1/3 to 3/3.
        foreach (var (type, first, last) in new[] { (EDungeonType.Diamond, 0, bosses), (EDungeonType.Shell, 1, waves) })
        {
            Enter(type);
            var counter = Shown<Label>("DungeonTitle/Counter");
            Assert.Equal(2, Controls.Find("DungeonTitle/Picture").Count());
            List<string> shown = [];
            // The condition also records the counter each time it is polled, until its object goes
            // inactive. Distinct later drops the repeats, so the check is that the values came in
            // order with none missed.
            Session.WaitUntil(() =>
            {
                shown.Add(counter.Text);
                return !counter.Object.IsActive;
            }, timeout: 180);
            Assert.Equal(Enumerable.Range(first, last - first + 1).Select(count => $"{count}/{last}"), shown.Distinct());
            WaitFor(EGameModeState.GameMainBattle);
            // The result page has to be dismissed before the next run is entered.
            HeroScreens.Tap("OkBtn");
        }
    });

    /// <summary>
    /// Starts level 1 of a dungeon directly, without its entry page, and returns once the title is
    /// up, so callers can read the run's controls at once. The tests that expect a time or a count
    /// read row 1 of the matching table.
    /// </summary>
    private static void Enter(EDungeonType type)
    {
        GamePlayLevelSystem.Instance.OnPlayLevel(type, 1, GameData.Tables.TBDungeonConfig[(int)type]);
        Session.WaitUntil(() => Controls.IsShown("DungeonTitle"), timeout: 5);
    }
}

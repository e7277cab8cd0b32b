/*
 * Kills in the main battle put fish into Data.catchFishPool, the rod takes them out one at a time,
 * and each tamed fish is worn or sold for stars, which buy pond levels. The tests on catching
 * fight real monsters and set the counters behind the odds first. Those on the pond's page begin
 * with OpenPond, which leaves no catches for the day, so that only the rod changes the pool. They
 * then tap through the page with Tame, AwaitOffer, StartAuto and StarsFor, and use Equip to decide
 * whether the next fish is better or worse than the worn one.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class FishpondTests
{
    private const int Pufferfish = 101;

    /// <summary>
    /// Looked up at each use and not kept, as a test may start or restart a game.
    /// </summary>
    private static FishSystem Pond => FishSystem.Instance;

    private static FishData Data => FishSystem.Data;

    /// <summary>
    /// The odds are summed until they reach the draw: 0.5 reaches 0.5, and 0.51 needs 0.9999.
    /// Nothing reaches 1, so it falls to the last quality with a chance above 0, which is 2 and not
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.51f, 2)]
    [InlineData(1f, 2)]
    public void ADrawTakesTheFirstQualityThatReachesItOrElseTheLastPossible(float draw, int quality) =>
        Assert.Equal(quality, PondRules.QualityAt([0.5f, 0.4999f, 0], draw));

    [Fact]
    public void OnceThePondIsOpenWaveKillsSendFishToItWithinItsLimits()
    {
        using (var beginner = GameDriver.StartAt(EScene.New))
        {
            beginner.Do(() =>
            {
                int kills = 0;
                GameEvents.MonsterBeforeDead.Listen(new(), _ => kills++);
                // One kill is enough: were the pond open to this player, it would have moved the
                // guarantee off 0.
                Session.WaitUntil(() => kills > 0);
                Assert.Equal(0, Data.curFishCatchGuarantee);
            });
        }

        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            List<int> announced = [];
            GameEvents.CatchFishSucccess.Listen(new(), (_, id) => announced.Add(id));
            // Notes the pool's size whenever the event is raised. The single 1 expected at the end
            // says that it comes once, after the fish is in the pool, and not again for the catch
            // into a pool that already holds fish.
            var firstFish = ReadAtEach(GameEvents.HaveFishInPond, () => Data.catchFishPool.Count);
            Data.catchFishPool.Clear();
            // At this count the next catch is certain, so the wait does not hang on luck.
            Data.curFishCatchGuarantee = (int)PondRules.Guarantee;
            Session.WaitUntil(() => announced.Count > 0);
            Assert.Equal(announced, Data.catchFishPool);

            string icon = Rows.TBFishSituationConfig[announced[0]].Icon;
            // The fish's icon has to be seen over the pond's button, which shows that the catch
            // flies there.
            Session.WaitUntil(() => Controls.Find("FishBtn").FirstOrDefault() is { Transform: UiRect entry }
                && Scene.FindAll<Image>().Any(image => image.Sprite?.Name == icon
                    && entry.ContainsScreenPoint(image.Transform.Position2D)),
                timeout: 3);

            // Refused at either limit, while the certain catch keeps coming closer.
            (Data.curCatchCount, Data.curFishCatchGuarantee) = ((int)PondRules.DailyLimit, (int)PondRules.Guarantee - 2);
            Assert.False(Pond.CatchFish(Pufferfish));
            // The day's limit is lifted before the pool is filled, so only the full pool can cause
            // the second refusal.
            Data.curCatchCount = 0;
            Data.catchFishPool = [.. Enumerable.Repeat(Pufferfish, (int)PondRules.Capacity)];
            Assert.False(Pond.CatchFish(Pufferfish));
            Data.catchFishPool.RemoveAt(0);
            // The count began two short of the guarantee, so each refusal had to add one to make
            // this catch certain. The catch sets it back to 0 and uses up one of the day's
            // catches.
            Assert.True(Pond.CatchFish(Pufferfish));
            Assert.Equal((0, 1), (Data.curFishCatchGuarantee, Data.curCatchCount));
            Assert.Equal([1], firstFish);
        });
    }

    [Fact]
    public void BossesAndDungeonMonstersLeaveNoFishAndACatchInSleepModeIsSilent()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            int announced = 0;
            GameEvents.CatchFishSucccess.Listen(new(), (_, _) => announced++);
            // Empties the pool and makes the catch certain before the kill, so a result of 0 means
            // that this monster never leaves a fish, not that the draw failed.
            int FishFrom(Monster monster)
            {
                (Data.catchFishPool, Data.curFishCatchGuarantee, announced) = ([], (int)PondRules.Guarantee, 0);
                Fight.Kill(monster);
                return Data.catchFishPool.Count;
            }
            Fight.WaitFor(EGameModeState.GameMainBattle);

            SleepModeSystem.isSleepModeOn = true;
            // The tuple is evaluated from left to right, so announced is read after the kill.
            Assert.Equal((1, 0), (FishFrom(Fight.ReadyMonster()), announced));
            SleepModeSystem.isSleepModeOn = false;

            var boss = Fight.ReachBoss();
            Session.WaitUntil(() => boss.IsReady);
            Assert.Equal(0, FishFrom(boss));

            Fight.WaitFor(EGameModeState.GameMainBattle);
            Fight.EnterDungeon(EDungeonType.Shell);
            Session.Step(3);
            Assert.Equal(0, FishFrom(Fight.ReadyMonster()));
        });
    }

    [Theory]
    [InlineData(-8)]
    [InlineData(12)]
    public void TheCatchDayEndsAtLocalMidnight(int hoursFromUtc)
    {
        // The game starts at 23:00 local time. Seventy minutes later it is 00:10 and the count
        // must be gone; ten more stay within the new day and keep the 5. In UTC the same times run
        // from 07:00 or from 11:00 and pass no midnight, so a day counted in UTC would fail.
        var offset = TimeSpan.FromHours(hoursFromUtc);
        using var game = GameDriver.StartAt(EScene.Mid, new GameOptions
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone("Test", offset, null, null),
            Now = new DateTimeOffset(2026, 1, 5, 23, 0, 0, offset).ToUniversalTime(),
        });
        // Without catches to begin with, the 0 after the restart would prove nothing.
        Assert.True(game.Get(() => Data.curCatchCount) > 0);
        game.Restart(TimeSpan.FromMinutes(70));
        Assert.Equal(0, game.Get(() => Data.curCatchCount));

        game.Do(() => Data.curCatchCount = 5);
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal(5, game.Get(() => Data.curCatchCount));
    }

    [Fact]
    public void TheRodOffersFishToEquipOrSellAndAsksBeforeTheBetterOneIsLost()
    {
        using var game = OpenPond(fish: 5);
        game.Do(() =>
        {
            var attack = Stat(EPlayerPropertyType.ATK);
            // Reads the attack while the event is being raised, so the check below also shows that
            // the fish's stats were already counted by then.
            var announced = ReadAtEach(GameEvents.ChangeCombatPower, () => Stat(EPlayerPropertyType.ATK));
            Session.Tap("Rod");
            // The second tap falls into the cast and must not take another fish: the pool goes
            // from 5 to 4, not 3.
            Session.Tap("Rod");
            Assert.Equal(4, Data.catchFishPool.Count);
            Assert.False(IsOffered());
            AwaitOffer();
            Assert.True(Controls.IsShown("NewBadge"));
            var equipAt = Controls.PointOn("EquipBtn");
            Assert.Equal(0, StarsFor("EquipBtn"));
            Assert.Equal(Pufferfish, Data.fishEquipDatas[0].id);
            Assert.True(Assert.Single(announced) > attack);

            // Any fish beats this one. Compared with a worn fish, 装备 stands where it stood over an empty slot.
            Equip(stats: 1);
            Tame();
            Assert.Equal(equipAt, Controls.PointOn("EquipBtn"));
            Assert.False(Controls.IsShown("NewBadge"));
            // Selling a fish better than the worn one only opens the question, so no stars move
            // yet. NoBtn then leaves the offer open for a second try.
            Assert.Equal(0, StarsFor("SellBtn"));
            Assert.Equal(0, StarsFor("NoBtn"));
            Session.Tap("SellBtn");
            Session.Wait(0.3);
            string price = Controls.Text("SellBtn/Cost");
            Assert.Equal(price, StarsFor("YesBtn").ToString());
            Assert.True(Controls.IsShown("StarBurst"));

            // Now the worn fish is the better one, so equipping is what raises the question.
            // YesBtn pays for the fish that comes off, which Equip made of quality E.
            Equip(stats: 1_000_000);
            Tame();
            Assert.Equal(0, StarsFor("EquipBtn"));
            // Ticked before the answer, this ends the questions: the last sale below pays at once,
            // and the choice must outlive the restart.
            Session.Tap("UI_TwiceVerify/Toggle");
            Assert.Equal(PondRules.SellValue((int)EQuality.E), StarsFor("YesBtn"));
            Assert.Equal(Data.fishEquipDatas[0].atk, Pond.totalAtk);

            // Closed in mid-cast, the pond still hands the fish over; and no more questions are asked.
            Equip(stats: 1);
            Session.Tap("Rod");
            Session.Tap("UI_Fish/CloseBtn");
            AwaitOffer();
            Assert.True(StarsFor("SellBtn") > 0);
        });

        game.Restart();
        // The 1 is the attack of the weak fish put on last, since the offer after it was sold.
        Assert.Equal((true, BigInteger.One), game.Get(() => (Data.IsShowTwiceVerify, Pond.totalAtk)));
    }

    [Fact]
    public void HammeringTheRodTamesOneFishForEachOffer()
    {
        using var game = OpenPond(fish: 3);
        game.Do(() =>
        {
            var page = (UI_Fish)UIModule.Instance.FindOpenedPage(EUIPageType.UI_Fish)!;
            // Calls the page's handler directly at each check until the offer opens, which is
            // faster than any tapping. One fish may leave the pool.
            Session.WaitUntil(() =>
            {
                if (!IsOffered())
                    page.OnDrawClick();
                return IsOffered();
            });
            Assert.Equal(2, Data.catchFishPool.Count);
        });
    }

    [Fact]
    public void AutomaticTamingSellsWorseFishUntilSomethingStopsIt()
    {
        using var game = OpenPond(fish: 9);
        game.Do(() =>
        {
            // The count must exceed TamesBeforeAuto: at the number itself the button only shows
            // the tip, and one more opens it.
            Data.drawFishCount = (int)PondRules.TamesBeforeAuto;
            Session.Tap("AutoBtn");
            AwaitTip(TextId.PondAutoLocked);
            Data.drawFishCount++;
            Equip(stats: 1_000_000);

            // A ticked quality: all are, at first.
            StartAuto();
            AwaitOffer();
            // The first fish stops the run, though it is worse than the worn one, because its
            // quality is ticked.
            Assert.Equal((false, 8), (Pond.isAuto, Data.catchFishPool.Count));
            StarsFor("SellBtn");

            // The button, in mid-cast.
            Data.onceTameFishes.Clear();
            var stars = Held(ECurrencyNameId.Star);
            StartAuto(flip: true);
            Session.WaitUntil(() => Data.catchFishPool.Count == 5);
            Session.Tap("AutoBtn");
            Session.Wait(4);
            // The pool went from 8 to 5, the third fish being still on the rod at the tap. That
            // cast is finished and its fish sold, but no fourth one starts.
            Assert.Equal((false, 5, false), (Pond.isAuto, Data.catchFishPool.Count, IsOffered()));
            // Quality is drawn, so three times the price of the lowest is only the least the sales
            // can bring.
            Assert.True(Held(ECurrencyNameId.Star) >= stars + 3 * PondRules.SellValue((int)EQuality.E));

            // A better fish, whose kind was first tamed and sold unseen.
            Equip(stats: 1);
            // The boxes are still unticked from the run before, so only a better fish can stop
            // this one.
            StartAuto();
            AwaitOffer();
            Assert.Equal((false, false), (Pond.isAuto, Controls.IsShown("NewBadge")));
            StarsFor("EquipBtn");

            // An empty pool.
            Equip(stats: 1_000_000);
            StartAuto();
            Session.WaitUntil(() => !Pond.isAuto);
            AwaitTip(TextId.PondEmpty);
            Assert.Equal((0, false, true), (Data.catchFishPool.Count, IsOffered(), Controls.IsShown("EmptyHint")));
        });
    }

    [Fact]
    public void StarsBuyLevelsUpToTheLast()
    {
        using var game = OpenPond(fish: 0);
        game.Do(() =>
        {
            static bool IsDotLit() => IsLit(EnumRedPointKey.Fish, EnumRedPointKey.Fish_UpLevel);
            var cost = FishSystem.LevelCost;
            Hold(ECurrencyNameId.Star, cost - 1);
            Assert.False(IsDotLit());
            // Called for its tap and its wait; the result is not needed.
            StarsFor("LevelBtn");
            Assert.StartsWith($"{PondRules.OddsAt(1)[0] * 100:0}.000%", Controls.Text("Odds"));

            // The button names its price in red, and beside it the stars held read over the price.
            Assert.Equal(($"{cost}", Palette.Cost(false), $"{cost - 1}/{cost}"),
                (Controls.Text("UpLevelBtn/Cost"), Controls.Find("UpLevelBtn/Cost").First().Require<Label>().Color, Controls.Text("Held")));
            Assert.Equal(0, StarsFor("UpLevelBtn"));
            AwaitTip(TextId.NotEnoughMaterials);

            // What is left would pay for the first level again, but not for the second.
            Hold(ECurrencyNameId.Star, 2 * cost);
            Assert.True(IsDotLit());
            Assert.Equal(-cost, StarsFor("UpLevelBtn"));
            Assert.EndsWith("2", Controls.Text("ThisLevel"));
            Assert.False(IsDotLit());

            // The price is held in full, so the refusal can only come from the level.
            Data.fishpondLevel = Rows.TBFishPondProbabilityConfig.DataList.Count;
            Hold(ECurrencyNameId.Star, FishSystem.LevelCost);
            Assert.Equal(0, StarsFor("UpLevelBtn"));
            AwaitTip(TextId.PondAtTopLevel);
        });
    }

    /// <summary>A first-level pond with empty slots, on a day whose catches are used up.</summary>
    private static GameDriver OpenPond(int fish)
    {
        // The refresh time is set to now because an older one would start a new catch day, clear
        // the used-up catches and let fights add fish during the test.
        var game = GameDriver.StartAt(EScene.Mid, edit: save => save.fishData.data = new FishData
        {
            fishpondLevel = 1,
            catchFishPool = [.. Enumerable.Repeat(Pufferfish, fish)],
            curCatchCount = (int)PondRules.DailyLimit,
            lastRefreshTime = TimeUtil.GetCurrentTime(ETimeUnit.MILLISECONDS),
        });
        game.WaitFor("FishBtn");
        game.Tap("FishBtn");
        game.WaitFor("UI_Fish");
        return game;
    }

    /// <summary>
    /// Puts a fish on without the page or the pool. With stats of 1 it loses to whatever is tamed,
    /// and with 1,000,000 it wins.
    /// </summary>
    private static void Equip(int stats) =>
        Pond.EquipFish(new FishEquipData { id = Pufferfish, quality = (int)EQuality.E, atk = stats, hp = stats, hit = stats });

    private static bool IsOffered() => Controls.IsShown("UI_Fish_Detail");

    /// <summary>
    /// The extra wait lets the page finish opening before a test taps on it.
    /// </summary>
    private static void AwaitOffer()
    {
        Session.WaitUntil(IsOffered, timeout: 3);
        Session.Wait(0.3);
    }

    private static void Tame()
    {
        Session.Tap("TameBtn");
        AwaitOffer();
    }

    /// <summary>
    /// Flipping toggles each quality from E to SS, so it clears the boxes only when all are ticked.
    /// A second flip would tick them again.
    /// </summary>
    private static void StartAuto(bool flip = false)
    {
        Session.Tap("AutoBtn");
        Session.Wait(0.3);
        for (var quality = EQuality.E; flip && quality <= EQuality.SS; quality++)
            Session.Tap($"Stop{quality}");
        Session.Tap("UI_Fish_Tame/StartBtn");
    }

    /// <summary>Taps a button, lets any dialog come or go, and tells what that did to the player's stars.</summary>
    private static BigInteger StarsFor(string button) => Change(ECurrencyNameId.Star, () =>
    {
        // Both steps lie within the measured span, so stars paid while a dialog closes are
        // counted. A purchase gives a negative change, and a button that only opens a question
        // gives 0.
        Session.Tap(button);
        Session.Wait(0.3);
    });
}

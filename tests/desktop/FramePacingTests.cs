namespace Tidemarch.Tests;

using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

public class FramePacingTests
{
    private const double Seconds = 20;
    private const int Focused = 0, InTheBackground = 1, Asleep = 2, Hidden = 3;

    [Fact]
    public void GoldRisesAsFastAsleepAndInTheBackgroundAsInAFocusedWindow()
    {
        // The same stretch of the same battle, played from the same start each way.
        var runs = new[] { Focused, InTheBackground, Asleep, Hidden }.Select(way =>
        {
            using var game = GameDriver.StartAt(EScene.Late);
            game.WaitFor("HeroTab");
            return game.Get(() => StandInWindow.Play(way, Seconds));
        }).ToArray();
        var (steps, gold, shown, bonus, wakings) = (Column(0), Column(1), Column(2), runs[Focused][3], Column(4));
        double[] Column(int figure) => [.. runs.Select(run => run[figure])];

        Assert.All(steps[..Hidden], count => Assert.Equal(Seconds * Time.StepsPerSecond, count));
        // Hidden, the steps due are played as the loop hands back, up to the one at the stretch's very end.
        Assert.InRange(steps[Hidden], Seconds * Time.StepsPerSecond, Seconds * Time.StepsPerSecond + 1);
        Assert.True(gold[Focused] > 0);
        Assert.Equal(gold[Focused], gold[InTheBackground]);
        Assert.Equal(gold[Focused], gold[Hidden]);
        // Asleep, drops are credited at once, and without the hero's gold bonus.
        Assert.InRange(gold[Asleep] * (1 + bonus) / gold[Focused], 0.9, 1.1);

        Assert.InRange(shown[Focused], 0.95 * Seconds * Time.StepsPerSecond, Seconds * Time.StepsPerSecond);
        Assert.InRange(shown[InTheBackground], 0.95 * Seconds * GameLoop.BackgroundFrameRate, Seconds * GameLoop.BackgroundFrameRate);
        // The sleeping whale bobs, so the dark screen is painted now and then, but far less often.
        Assert.InRange(shown[Asleep], 1, shown[Focused] / 4);
        // Hidden, nothing is drawn, and a waking plays several steps.
        Assert.Equal((0, Seconds / GameLoop.HiddenSleep), (shown[Hidden], wakings[Hidden]));
    }

    // The window makes its pictures on another thread; a start shows nothing until the first screen has them all.
    [Fact]
    public void AStartShowsNoScreenBeforeItsPictures()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.WaitFor("HeroTab");
        var (shown, whole) = game.Get(() =>
        {
            Runtime.ReleaseCanvas();
            Sprite.RasterBudget = TimeSpan.Zero;
            return StandInWindow.FirstShown();
        });
        Assert.True(shown && whole);
    }

    // A lost match goes back to a home screen built anew, whose list makes a bar a frame and whose icons come a frame late:
    // the window shows it only once it is whole, as it does a start.
    [Fact]
    public void AMatchLostGoesBackToAHomeScreenFirstSeenWhole()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.WaitFor("HeroTab");
        var (seen, halfBuilt) = game.Get(() =>
        {
            FishPilot.Enter(stage: 1);
            Arena.Hurt(Arena.PlayerFish, Arena.PlayerFish.Health.HPMax, Arena.PlayerFish);
            return StandInWindow.Watch(seconds: 6, () => FishPilot.Arena is null && Controls.IsShown("UI_Growth_SubTab") ? HomeIsWhole() : null);
        });
        Assert.True(seen > 0);
        Assert.Equal(0, halfBuilt);

        static bool HomeIsWhole()
        {
            int bars = Controls.Find("UI_Growth_SubTab").Single().GetAllInChildren<GrowthPorpBar>().Count(bar => bar.Object.IsActive);
            var balances = Controls.Find("TopBar").Single().GetAllInChildren<CurrencyItem>();
            var skills = Enumerable.Range(0, GameData.Player.skillData.data.SkillEquiped.Length)
                .Where(slot => GameData.Player.skillData.data.SkillEquiped[slot] > 0)
                .Select(slot => Controls.Find($"SkillSlot{slot}").Single().Get<BaseIconItem_Skill>()!.MainIcon!);
            return bars == RoleGrowthSystem.Instance.growthProperties.Count && balances.Count > 0
                && balances.All(balance => balance.Icon.Sprite is not null) && skills.All(icon => icon.Sprite is not null);
        }
    }

    /// <summary>The gold gained from one step to another.</summary>
    private sealed class GoldTally(long from, long to) : Component, IFrameStep
    {
        private BigInteger m_atStart;

        public BigInteger Gained { get; private set; }

        public void OnFrame()
        {
            if (Time.Frame == from)
                m_atStart = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold);
            if (Time.Frame == to)
                Gained = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Gold) - m_atStart;
        }
    }

    /// <summary>A window on a clock that the test moves, which counts the frames it shows. Runs inside the game.</summary>
    private sealed class StandInWindow : IGameScreen, IDisposable
    {
        private const float Scale = 0.1f;
        private const double SettlingSeconds = 1;
        private const double SlowClock = 10;

        private readonly SKSurface m_surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)));

        public bool IsVisible { get; private init; } = true;
        public bool IsFocused { get; private init; }
        public bool NeedsRepaint => false;
        public float PixelScale => Scale;
        private int Shown { get; set; }

        private bool ShownWhole { get; set; } = true;

        private bool PictureOnItsWay { get; set; }

        private Func<bool?>? m_check;
        private int m_checked, m_failed;

        /// <summary>
        /// Whether a frame was shown, and whether each shown had all its pictures. The pictures are made on another thread in
        /// real time; the loop's clock runs slower, so that a busy machine does not outlast the hold.
        /// </summary>
        public static (bool Shown, bool Whole) FirstShown()
        {
            var watch = Stopwatch.StartNew();
            double Clock() => watch.Elapsed.TotalSeconds / SlowClock;
            using var window = new StandInWindow { IsFocused = true };
            new GameLoop(Clock, _ => { }).Run(window, () => window.Shown > 0 || Clock() > 2 * GameLoop.LongestHold);
            return (window.Shown > 0, window.ShownWhole);
        }

        /// <summary>Steps, gold gained, frames shown, the hero's gold bonus and the loop's wakings, played one way.</summary>
        public static double[] Play(int way, double seconds)
        {
            double now = 0;
            int wakings = 0;
            using var window = new StandInWindow { IsFocused = way != InTheBackground, IsVisible = way != Hidden };
            // Whatever was presented is on the window before the loop waits, the sleeping screen's last change too.
            var loop = new GameLoop(() => now, wait =>
            {
                Assert.False(window.PictureOnItsWay);
                now += wait;
                wakings++;
            });
            if (way == Asleep)
                UIModule.Instance.OpenPage(EUIPageType.UI_SleepMode).Forget();
            // Gold is read at the same steps every way, since a hidden window plays its steps a waking late.
            long settled = Time.Frame + (long)(SettlingSeconds * Time.StepsPerSecond);
            var tally = new SceneObject("Tally").Add(new GoldTally(settled, settled + (long)(seconds * Time.StepsPerSecond)));
            Run(SettlingSeconds);
            var (frame, shown) = (Time.Frame, window.Shown);
            wakings = 0;
            Run(seconds);
            var (steps, shownInStretch, wakingsInStretch) = (Time.Frame - frame, window.Shown - shown, wakings);
            Run(GameLoop.HiddenSleep);
            double bonus = (double)GameSystemModule.Instance.GetProperty(EPlayerPropertyType.CoinAdditive) / (double)GrowthProperty.One;
            return [steps, (double)tally.Gained, shownInStretch, bonus, wakingsInStretch];

            void Run(double stretch)
            {
                double end = now + stretch;
                Assert.True(loop.Run(window, () => now >= end - 1e-9));
            }
        }

        /// <summary>
        /// The frames shown in a stretch that a check applied to, where it gives an answer, and how many of them failed it.
        /// </summary>
        public static (int Checked, int Failed) Watch(double seconds, Func<bool?> check)
        {
            double now = 0;
            using var window = new StandInWindow { IsFocused = true, m_check = check };
            Assert.True(new GameLoop(() => now, wait => now += wait).Run(window, () => now >= seconds));
            return (window.m_checked, window.m_failed);
        }

        public bool HandleEvents() => true;

        public bool Present(Action<SKCanvas, float> paint, Func<bool>? isFit = null)
        {
            paint(m_surface.Canvas, Scale);
            if (isFit?.Invoke() == false)
                return false;
            Shown++;
            ShownWhole &= Runtime.DrewEveryPicture;
            if (m_check?.Invoke() is { } passed)
                (m_checked, m_failed) = (m_checked + 1, m_failed + (passed ? 0 : 1));
            PictureOnItsWay = true;
            return true;
        }

        public void ShowLastPicture() => PictureOnItsWay = false;

        public void Dispose() => m_surface.Dispose();
    }
}

namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;
using static Tidemarch.Tests.Home;

public sealed class OpenWaterTests
{
    private const float Side = 100;

    // Pixels from a control to an effect whose reach is longer.
    private const float ShortOfReach = 60;

    private static Rect ScreenRectOf(string target) => ((UiRect)Controls.Find(target).First().Transform).ScreenRect;

    private static string[] Faults() => [.. BattleCheck.Faults(UIModule.Instance.FindOpenedPage(EUIPageType.MainMenu) as UI_MainPage ?? throw new InvalidOperationException())];

    private static Monster Durable(Monster monster)
    {
        monster.Health.HPMax = monster.Health.CurrentHP = BigInteger.Pow(10, 40);
        return monster;
    }

    [Fact]
    public void ABoxLeavesTheControlsTheShortestWayThatStaysInTheView() => PlayMidGame(() =>
    {
        var (left, task, view) = (ScreenRectOf("Entries/Left"), ScreenRectOf("MainTask"), OpenWater.View);

        // Beside the edge column, halfway between the foot of the inner column and its own.
        float low = (ScreenRectOf("Entries/LeftInner").Y + left.Y - Side) / 2;
        (Rect Box, Vector2 Shift)[] cases =
        [
            (new(view.Center.X, view.Center.Y, Side, Side), Vector2.Zero),
            (new(left.XMax - 20, low, Side, Side), new(20 + OpenWater.Gap, 0)),
            (new(task.Center.X - Side / 2, task.YMax - 15, Side, Side), new(0, 15 + OpenWater.Gap)),

            // Out of the view to the left, and then beside the column, since the other way out of it leads off the screen.
            (new(-Side / 2, low, Side, Side), new(left.XMax + OpenWater.Gap + Side / 2, 0)),
        ];
        foreach (var (box, shift) in cases)
        {
            var moved = OpenWater.ShiftClear(box);
            Assert.Equal(shift.X, moved.X, 0.01f);
            Assert.Equal(shift.Y, moved.Y, 0.01f);
            Assert.True(OpenWater.IsClear(box with { X = box.X + moved.X, Y = box.Y + moved.Y }));
        }
    });

    [Fact]
    public void NothingOfTheFightLiesOnAControl() => PlayMidGame(() =>
    {
        MakeHeroHarmless();
        var keeper = Mode.GO.Get<GameModeOpenWater>()!;
        var monster = Durable(ReadyMonster());
        var camera = Camera.Main!;

        // Unkept, a monster swims under an entry and a number is laid on it; the check sees both.
        ((Component)keeper).Enabled = false;
        monster.MoveComp.Body.Position = camera.ScreenToWorldPoint(ScreenRectOf("FishBtn").Center);
        Hit(monster, 100_000_000);
        var number = Scene.FindAll<UI_BattleInfo_DamageNum>().Single();
        var root = (UiRect)number.Transform.Parent!;
        number.Rect.AnchoredPosition = root.ScreenToLocal(ScreenRectOf("FishBtn").Center) - root.Bounds.Center;
        Session.Step();
        var faults = Faults();
        Assert.Contains(faults, fault => fault.StartsWith("the fight covers Entries/FishBtn"));
        Assert.Contains(faults, fault => fault.StartsWith("the damage number"));

        ((Component)keeper).Enabled = true;
        LevelCtrl.ClearMonster();
        Session.Wait(1);
        monster = Durable(ReadyMonster());
        monster.MoveComp.Body.Position = camera.ScreenToWorldPoint(ScreenRectOf("FishBtn").Center);
        Session.Step();
        const int Blows = 24;
        for (int blow = 0; blow < Blows; blow++)
            Hit(monster, BigInteger.Pow(5, blow));
        Assert.Equal(Blows, Scene.FindAll<UI_BattleInfo_DamageNum>().Count);
        foreach (int frames in (int[])[1, 6, 30])
        {
            Session.Step(frames);
            Assert.Empty(Faults());
        }
    });

    [Fact]
    public void AnEffectBesideAControlShrinksWithItsSprayAndKeepingTheWaterMakesNoGarbage() => PlayMidGame(() =>
    {
        var keeper = Mode.GO.Get<GameModeOpenWater>()!;
        var camera = Camera.Main!;
        var blast = Effect.Of("Blast", new EffectLayer("Fx_Blast") { Loop = true }, new EffectSpray("Fx_Urchin", 1, 8, 3.4f) { Loop = true });
        SceneObject Place(Vector2 onScreen, Template? template = null)
        {
            var effect = (template ?? blast).Instantiate();
            effect.Transform.Position = camera.ScreenToWorldPoint(onScreen).WithZ();
            return effect;
        }

        // The first of its kind reads its pictures.
        Place(OpenWater.View.Center);
        keeper.OnLateUpdate(Time.StepSeconds);
        var column = ScreenRectOf("Entries/Left");
        var beside = Place(new Vector2(column.XMax + OpenWater.Gap + ShortOfReach, column.Center.Y));

        // Effects come into the water in every frame of a fight.
        Assert.True(OpenWater.IsCovered);
        long before = GC.GetAllocatedBytesForCurrentThread();
        keeper.OnLateUpdate(Time.StepSeconds);
        long garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        var (picture, spray) = (beside.Require<EffectRenderer>(), beside.Require<ParticleBurst>());
        Assert.InRange(picture.Fit, 0.01f, 0.99f);
        Assert.Equal(picture.Fit, spray.Fit);
        Assert.Equal(0, garbage);

        // A spray with no pictures beside it, as some hits throw, shrinks too.
        var bubbles = Effect.Of("Bubbles", new EffectSpray("Fx_Bubble", 1, 8, 3.4f) { Loop = true });
        var alone = Place(new Vector2(column.XMax + OpenWater.Gap + ShortOfReach, column.Center.Y), bubbles);
        keeper.OnLateUpdate(Time.StepSeconds);
        Assert.InRange(alone.Require<ParticleBurst>().Fit, 0.01f, 0.99f);
    });
}

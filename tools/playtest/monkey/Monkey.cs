// The monkey's chance goes into each start of the game, whose sandbox lets in only the runtime's own types, so
// it is a Random of the runtime's rather than one of ours: the same seed still gives the same run.
#pragma warning disable RS0030

namespace Tidemarch.Playtest.Monkey;

/// <summary>
/// Taps, holds and drags at random, inside one start of the game. It mostly aims at controls, and prefers those it has seldom
/// used, which takes it deep into pages that blind taps would only open and close.
/// </summary>
/// <param name="uses">How often each control has been aimed at, over all starts.</param>
/// <param name="note">Is told of each action before it is done.</param>
/// <param name="pagesSeen">Collects the names of the pages that have been open.</param>
internal sealed class Monkey(Random random, Dictionary<string, int> uses, Action<string> note, ISet<string> pagesSeen)
{
    private const int ActionsPerDrawing = 40;
    private const float DrawingScale = 0.25f;
    private const int MostTapsInABurst = 12;
    private const int LongestDrag = 700;

    public void Play(int actions)
    {
        (int Weight, Action Do)[] habits =
        [
            (620, TapControl), (70, TapInABurst), (50, HoldControl), (70, DragControl), (70, TapBlindly), (30, DragBlindly),
            (30, KeepPressed), (20, TurnWheel), (25, Idle), (8, GoHome), (4, LookAway), (1, Suspend),
        ];
        for (int i = 0; i < actions; i++)
        {
            Pick(habits, habit => habit.Weight).Do();
            Pause();
            if (random.Next(ActionsPerDrawing) == 0)
                Session.Screenshot(DrawingScale);
            Soundness.CheckBalances();
            if (UIModule.Instance is not null)
                pagesSeen.UnionWith(UIModule.Instance.FindAllOpenedPage().Select(page => page.PageType.ToString()));
        }
    }

    private void TapControl() => Session.Tap(Aim("tap"));

    // A whole click in each frame: faster than any page can react.
    private void TapInABurst()
    {
        int taps = random.Next(2) == 0 ? 2 : random.Next(3, MostTapsInABurst);
        var point = Controls.Flip(Aim($"tap {taps} times"));
        for (int i = 0; i < taps; i++)
        {
            Pointer.Press(point);
            Pointer.Release(point);
            Session.Step();
        }
    }

    private void HoldControl() => Session.Hold(Aim("hold"), Seconds(0.3, 2.5));

    private void DragControl() => DragFrom(Aim("drag"));

    private void TapBlindly() => Session.Tap(Anywhere("tap"));

    private void DragBlindly() => DragFrom(Anywhere("drag"));

    private void DragFrom(Vector2 from)
    {
        var way = Vector2.UnitX.Rotated(random.Next(360)) * random.Next(LongestDrag);
        Session.Drag(from, from + way, Seconds(0.05, 1));
    }

    // Lets go somewhere else only after a while, by when the control may be gone.
    private void KeepPressed()
    {
        Pointer.Press(Controls.Flip(Aim("press and slip off")));
        Session.Wait(Seconds(0, 3));
        Pointer.Release(RandomPoint());
    }

    private void TurnWheel() => Pointer.Wheel(Controls.Flip(Anywhere("wheel")), random.Next(-12, 13));

    // Now and then long enough for a video, a boss or a dungeon run to end.
    private void Idle()
    {
        double seconds = random.Next(8) == 0 ? Seconds(10, 70) : Seconds(1, 5);
        note($"wait {seconds:0.0} s");
        Session.Wait(seconds);
    }

    private void GoHome()
    {
        note("go home");
        Soundness.CheckWayHome();
    }

    private void LookAway()
    {
        note("minimise and restore");
        Runtime.NotifyFocus(false);
        Runtime.NotifyPause(true);
        Session.Wait(Seconds(0, 2));
        Runtime.NotifyPause(false);
        Runtime.NotifyFocus(true);
    }

    private void Suspend()
    {
        var jump = ClockJump.Draw(random);
        note($"move the clock by {jump}");
        Session.MoveClock(jump);
    }

    // Half of the actions follow at once, and so land in the middle of whatever the last one set off.
    private void Pause() => Session.Wait(random.Next(2) == 0 ? 0 : Seconds(0, 0.5));

    private Vector2 Aim(string action)
    {
        var controls = Controls.All().Select(control => (Object: control, control.Path)).ToList();
        while (controls.Count > 0)
        {
            var control = Pick(controls, candidate => 1.0 / (1 + uses.GetValueOrDefault(candidate.Path)));
            if (Controls.ReachablePoint(control.Object) is { } point)
            {
                uses[control.Path] = uses.GetValueOrDefault(control.Path) + 1;
                note($"{action} {control.Path}");
                return point;
            }
            controls.Remove(control);
        }
        return Anywhere(action);
    }

    private Vector2 Anywhere(string action)
    {
        var point = RandomPoint();
        note($"{action} {point.X} {point.Y}, on {Pointer.HandlerAt(Controls.Flip(point))?.Path ?? "nothing"}");
        return point;
    }

    private Vector2 RandomPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private double Seconds(double least, double most) => least + random.NextDouble() * (most - least);

    private T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        double left = random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }
}

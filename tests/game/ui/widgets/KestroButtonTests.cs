/*
 * Drives a KestroButton, and in one test a KestroProgress, with a simulated pointer in a Sandbox
 * where time moves by UiStage.Step. Make builds a button of 100 by 100 and writes its long clicks,
 * clicks and releases to one list, so the tests can check order as well as number. The others look
 * at the sinking and bouncing of UIButtonAnimation, at drags passed on to a surrounding
 * ScrollView, and at the width of the progress fill.
 */
namespace Tidemarch.Tests;

public class KestroButtonTests
{
    /// <summary>
    /// A repeat comes about every half second, so 0.4 s gives none and 2.2 s gives four. The sums
    /// list what each repeat is worth: at level 1, four repeats send 1 + 1 + 2 + 2 = 6 long clicks,
    /// and six send 11.
    /// </summary>
    [Theory]
    [InlineData(0, 0.4, 0)]
    [InlineData(0, 2.2, 4)]
    // Level 1 from 1.5 s doubles each repeat, and level 2 from 2.5 s triples it.
    [InlineData(1, 2.2, 1 + 1 + 2 + 2)]
    [InlineData(1, 3.1, 1 + 1 + 2 + 2 + 2 + 3)]
    public void RepeatsWhileHeldAndClicksOnRelease(int maxLevel, double seconds, int repeats) => Sandbox.Run(() =>
    {
        var (button, events) = Make();
        button.longClickMaxLevel = maxLevel;

        Pointer.Press(new Vector2(50));
        UiStage.Step((int)(seconds * Time.StepsPerSecond));
        Pointer.Release(new Vector2(50));
        // A further 60 steps after the release show that no repeat follows it.
        UiStage.Step(60);

        Assert.Equal([.. Enumerable.Repeat("long", repeats), "click", "up"], events);
    });

    [Fact]
    public void OnlyReportsTheReleaseWhenOutsideOrNotInteractable() => Sandbox.Run(() =>
    {
        var (button, events) = Make();
        // Pressed inside the box and released at 400, far outside it, so the press ends without a
        // click.
        UiStage.Drag(new Vector2(50), new Vector2(400));
        button.interactable = false;
        UiStage.Tap(button);

        Assert.Equal(["up", "up"], events);
    });

    [Fact]
    public void SinksWhileHeldAndBouncesAtEachRepeat() => Sandbox.Run(() =>
    {
        var button = new UiStage().Box(0, 0, 100, 100);
        button.Object.Add<UIButtonAnimation>();
        button.Object.Add<KestroButton>();

        Pointer.Press(new Vector2(50));
        UiStage.Step(20);
        float sunk = button.LocalScale.X;
        Assert.True(sunk < 1);
        // Thirty steps in, the button still rests at its sunken size; the next six reach the first
        // repeat and its bounce.
        UiStage.Step(10);
        Assert.Equal(sunk, button.LocalScale.X);
        UiStage.Step(6);
        Assert.NotEqual(sunk, button.LocalScale.X);
    });

    // Sunk under the finger, it still takes a release at its edge; but not one under a pop-up that opened since the press.
    [Fact]
    public void ASunkenButtonPressedAtItsEdgeStillClicksButNotThroughAPopUp() => Sandbox.Run(() =>
    {
        var (button, events) = Make();
        button.Object.Add<UIButtonAnimation>();

        // Two units inside the right edge at full size, where a shrinking button draws away from
        // the finger.
        Pointer.Press(new Vector2(98, 50));
        UiStage.Step(20);
        Assert.True(button.Rect.LocalScale.X < 1);
        Pointer.Release(new Vector2(99, 51));
        UiStage.Step();
        Assert.Equal(["click", "up"], events);

        Pointer.Press(new Vector2(50));
        UiStage.Step(20);
        // A canvas with a higher sort order now covers the point, so the second press adds an up
        // but no click.
        UiCanvas.Create("PopUp", sortOrder: 1).Object.Add<Image>();
        Pointer.Release(new Vector2(50));
        UiStage.Step();
        Assert.Equal(["click", "up", "up"], events);
    });

    [Fact]
    public void PassesDragsToItsListWithoutEndingThePress() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var list = stage.Box(0, 0, 200, 500).Object.Add<ScrollView>();
        list.Content.Height = 2000;
        // Stretched over the whole content, so the press lands on the button and the drag must be
        // handed on to the list.
        var button = UiRect.Create("Button", list.Content).Stretch().Object.Add<KestroButton>();

        Pointer.Press(new Vector2(100, 100));
        Pointer.Move(new Vector2(100, 300));
        UiStage.Step();

        // The list moves by the pointer's full 200 units, well within its range of 2000 - 500,
        // while the long press goes on.
        Assert.Equal((200, true), (list.Offset.Y, button.IsLongClick));
    });

    /// <summary>
    /// A null width means that the fill is disabled. With a bar of 200 and paddings of 10, 0.5
    /// gives 110, which is 20 + 0.5 * 180, and 2 is held at the full 200.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(0.01f, null)]
    [InlineData(0.5f, 110f)]
    [InlineData(2, 200f)]
    public void AStretchedProgressBarKeepsItsEnds(float value, float? width) => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var fill = stage.Box(0, 0, 200, 20).Object.Add<Image>();
        var bar = stage.Root.Object.Add(new KestroProgress { fill = fill, paddingX = 10 });
        // Gives the bar an earlier value, so that the second call has to replace a state and not
        // just set a first one.
        bar.SetValue(0.2f);
        bar.SetValue(value);

        Assert.Equal(width, fill.Enabled ? fill.Rect.Width : null);
    });

    /// <summary>
    /// The returned list is the one the handlers write to, so it keeps growing while the test goes
    /// on.
    /// </summary>
    private static (KestroButton Button, List<string> Events) Make()
    {
        var button = new UiStage().Box(0, 0, 100, 100).Object.Add<KestroButton>();
        var events = new List<string>();
        button.onLongClick.Bind(() => events.Add("long"));
        button.onClick.Bind(() => events.Add("click"));
        button.onClickUp.Bind(() => events.Add("up"));
        return (button, events);
    }
}

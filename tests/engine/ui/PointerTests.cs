namespace Tidemarch.Tests;

public class PointerTests
{
    [Fact]
    public void TheTopmostHitWinsAndBubblesToTheNearestHandler() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var clicks = new List<string>();
        var button = stage.Box(0, 0, 200, 200).Object.Add<Button>();
        button.OnClick.SetListener(() => clicks.Add("dropped"));
        button.OnClick.Bind(() => clicks.Add("bound"));
        button.OnClick.SetListener(() => clicks.Add("listener"));
        stage.Box(150, 150, 100, 100, button.Rect).Object.Add<Image>();
        var cover = stage.Box(0, 0, 100, 100).Object.Add(new Image { Alpha = 0 });

        UiStage.Tap(new Vector2(50, 50));
        Assert.Empty(clicks);
        Assert.True(Pointer.PressedThisFrame && Pointer.IsOverUi);

        UiStage.Tap(new Vector2(240, 240));
        Assert.Equal(["bound", "listener"], clicks);
        Assert.Same(button.Object, Pointer.Selected);

        cover.TakesHits = false;
        Assert.Same(button.Object, Pointer.HitTest(new Vector2(50, 50)));
        button.Interactable = false;
        UiStage.Tap(button);
        Assert.Equal(2, clicks.Count);
        button.Object.Add(new CanvasGroup { TakesHits = false });
        UiStage.Tap(button);
        Assert.False(Pointer.IsOverUi);
    });

    [Fact]
    public void EveryHandlerIsToldEvenIfTheFirstHidesTheObject() => Sandbox.Run(() =>
    {
        var button = new UiStage().Box(0, 0, 200, 200).Object.Add<Button>();
        var recorder = button.Object.Add<Recorder>();

        UiStage.Drag(new Vector2(100, 100), new Vector2(500, 500));
        Assert.Equal(["enter", "down", "exit", "up"], recorder.Notices);

        recorder.Notices.Clear();
        button.OnClick.Bind(() => button.Object.SetActive(false));
        UiStage.Tap(button);
        Assert.Equal(["enter", "down", "up", "click"], recorder.Notices);
    });

    // A release clicks the pressed button where the button lies at rest, so a button that shrank under the finger still
    // takes it at its edge, and so does a part of it that reaches past its edge; nowhere else, and never through a page
    // that opened over it since the press.
    [Theory]
    [InlineData("shrunk under the finger", 198, 103, true)]
    [InlineData("shrunk, on a part that reaches past its edge", 236, 103, true)]
    [InlineData("let go just past its edge", 245, 100, false)]
    [InlineData("covered by a pop-up", 196, 100, false)]
    [InlineData("hidden meanwhile", 196, 100, false)]
    public void AReleaseClicksOnTheButtonAtRestAndNotThroughAPageOpenedSince(string what, float x, float y, bool clicks) => Sandbox.Run(() =>
    {
        // The button lies on a panel, which takes what misses the button.
        var stage = new UiStage();
        stage.Box(0, 0, 400, 400).Object.Add<Image>();
        var button = stage.Box(0, 0, 200, 200).Object.Add<Button>();
        stage.Box(200, 0, 40, 200, button.Rect).Object.Add<Image>();
        var recorder = button.Object.Add<Recorder>();

        Pointer.Press(new Vector2(x < 200 ? 196 : 236, 100));
        UiStage.Step();
        button.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1);
        if (what == "covered by a pop-up")
            stage.Box(0, 0, 400, 400).Object.Add<Button>();
        if (what == "hidden meanwhile")
            button.Object.SetActive(false);
        UiStage.Step(5);
        Pointer.Release(new Vector2(x, y));
        UiStage.Step();

        Assert.Equal(clicks, recorder.Notices.Contains("click"));
    });

    // A press on a page that came up by itself counts only from a quarter second after the host first showed it, on the
    // host's clock; one that the host did not time, as a test's, always counts.
    [Theory]
    [InlineData(null, 0.9, false)]
    [InlineData(1.0, 0.9, false)]
    [InlineData(1.0, 1.2, false)]
    [InlineData(1.0, 1.3, true)]
    [InlineData(null, null, true)]
    public void APressOnAPageThatCameUpByItselfCountsOnceItHasBeenSeenAMoment(double? seenAt, double? pressedAt, bool counts) => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var page = stage.Box(0, 0, 400, 400);
        page.Object.Add<ArrivalGuard>();
        var recorder = stage.Box(0, 0, 200, 200, page).Object.Add<Button>().Object.Add<Recorder>();
        if (seenAt is { } seen)
            ArrivalGuard.FrameSeen(seen);

        Pointer.Press(new Vector2(100), at: pressedAt);
        Pointer.Release(new Vector2(100));
        UiStage.Step();

        Assert.Equal(counts ? ["down", "up", "click"] : [], recorder.Notices.Where(notice => notice is not ("enter" or "exit")));
        Assert.Equal(counts, Pointer.Selected is not null);
    });

    // The second press of a double click reaches a button, but not a tab that the first press has opened.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ADoubleClicksSecondPressReachesOnlyAControlThatTakesIt(bool takesSecondClicks, int clicks) => Sandbox.Run(() =>
    {
        var button = new UiStage().Box(0, 0, 200, 200).Object.Add(new Button { TakesSecondClicks = takesSecondClicks });
        int clicked = 0;
        button.OnClick.Bind(() => clicked++);

        foreach (int click in new[] { 1, 2 })
        {
            Pointer.Press(new Vector2(100), click);
            Pointer.Release(new Vector2(100));
            UiStage.Step();
        }

        Assert.Equal(clicks, clicked);
    });

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var group = stage.Root.Object.Add<ToggleGroup>();
        var changes = new List<(int, bool)>();
        var toggles = Enumerable.Range(0, 2).Select(i =>
        {
            var toggle = stage.Box(i * 100, 0, 100, 100).Object.Add(new Toggle { Group = group });
            toggle.OnValueChanged.SetListener(isOn => changes.Add((i, isOn)));
            return toggle;
        }).ToList();

        foreach (int i in new[] { 0, 0, 1 })
            UiStage.Tap(toggles[i]);
        Assert.Equal([(0, true), (0, false), (1, true)], changes);
    });

    private sealed class Recorder : Component,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Notices { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Notices.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Notices.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Notices.Add("click");

        public void OnPointerEnter(PointerEvent pointer) => Notices.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Notices.Add("exit");
    }
}

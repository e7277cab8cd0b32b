namespace Tidemarch.Tests;

public class PointerTests
{
    [Fact]
    public void TheTopmostHitWinsAndBubblesToTheNearestHandler() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var clicks = new List<string>();
        var button = stage.Box(0, 0, 200, 200).Object.Add<Button>();
        button.OnClick.AddListener(() => clicks.Add("dropped"));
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

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn() => Sandbox.Run(() =>
    {
        var stage = new UiStage();
        var group = stage.Root.Object.Add<ToggleGroup>();
        var changes = new List<(int, bool)>();
        var toggles = Enumerable.Range(0, 2).Select(i =>
        {
            var toggle = stage.Box(i * 100, 0, 100, 100).Object.Add(new Toggle { Group = group });
            toggle.OnValueChanged.AddListener(isOn => changes.Add((i, isOn)));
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

/*
 * Exercises components on live scene objects: camera, timers, expiring board values, a scrolling
 * list, a weighted draw and music. The tests share no state; each builds its own objects inside
 * Sandbox.Run, calls the component, and lets time pass with Session.Step or Session.Wait where the
 * result needs it. Expected numbers follow from the sizes and times set at the top of each test.
 */
namespace Tidemarch.Tests;

public class ComponentTests
{
    [Fact]
    public void TheCameraCountsHalfScreenRequestsKeepsItsZoomAndComesToRest() => Sandbox.Run(() =>
    {
        var rig = new SceneObject("Rig");
        Camera camera = new SceneObject("Camera", rig.Transform).Add(new Camera { OrthographicSize = 10 });
        var handler = rig.Add<CameraHandler>();

        handler.SetCameraSizeScale(0.5f);
        // Requests are counted and the count stops at zero. The leading false must not become -1,
        // or the two true and one false after it would cancel out; one request is left and the
        // half screen stays. The next false lifts it.
        foreach (bool request in new[] { false, true, true, false })
            handler.HalfScreen = request;
        Assert.Equal(0.4425f, camera.Viewport.Y, 0.0001f);
        Assert.Equal(3.345f, camera.OrthographicSize, 0.0001f);
        handler.HalfScreen = false;
        Assert.Equal((1, 5), (camera.Viewport.Height, camera.OrthographicSize));

        handler.Shake(0.5f, 1, 10);
        Session.Step(4);
        Assert.NotEqual(Vector3.Zero, camera.Transform.LocalPosition);
        // The second shake starts while the camera is off its place. It must come to rest at zero,
        // not at the offset it happened to start from.
        handler.Shake(0.5f, 1, 10);
        Session.Wait(1);
        Assert.Equal(Vector3.Zero, camera.Transform.LocalPosition);
    });

    [Fact]
    public void TimersRepeatOrEndAndBoardValuesExpireToZero() => Sandbox.Run(() =>
    {
        var host = new SceneObject("Host");
        var (timers, board) = (host.Add<CountDown>(), host.Add<Board>());
        var (repeats, singles) = (0, 0);
        timers.AddCoundDownAuction("repeat", () => repeats++, 1, canRepeat: true);
        timers.AddCoundDownAuction("once", () => singles++, 1, canRepeat: false);
        board.SetData("brief", 7, timeSpan: 2);
        board.SetData("lasting", 8);

        // At 3.5 seconds the one-second timer has fired at 1, 2 and 3. The value kept for 2
        // seconds has expired and reads 0, while a key that was never set gives the caller's
        // default of -1.
        Session.Wait(3.5);
        Assert.Equal((3, 1), (repeats, singles));
        Assert.Equal((0, 8, -1), (board.GetData("brief", -1), board.GetData("lasting", -1), board.GetData("absent", -1)));
    });

    [Fact]
    public void AListScrollsJustFarEnoughToShowAChild() => Sandbox.Run(() =>
    {
        UiRect viewport = UiRect.Create("List", UiCanvas.Create("Canvas").Transform);
        viewport.Size = new Vector2(300, 300);
        var list = viewport.Object.Add<ScrollView>();
        list.Content.Object.Add<ColumnLayout>();
        List<UiRect> rows = [.. Enumerable.Range(0, 10).Select(_ => UiRect.Create("Row", list.Content))];
        rows.ForEach(row => row.Height = 100);

        // Three rows of 100 fit the viewport of 300. Row 6 lies below, so it stops at the lower
        // edge; row 5 is then in view and nothing moves; row 1 lies above and stops at the upper
        // edge.
        list.KeepChildInScrollViewPort(rows[6]);
        Assert.Equal(viewport.ScreenRect.Y, rows[6].ScreenRect.Y, 0.01f);
        list.KeepChildInScrollViewPort(rows[5]);
        Assert.Equal(viewport.ScreenRect.Y, rows[6].ScreenRect.Y, 0.01f);
        list.KeepChildInScrollViewPort(rows[1]);
        Assert.Equal(viewport.ScreenRect.YMax, rows[1].ScreenRect.YMax, 0.01f);
    });

    [Fact]
    public void ALotteryBoxDrawsByWeightAndCanRunOut() => Sandbox.Run(() =>
    {
        Rng.Seed(1);
        var box = new LotteryBox<string>();
        box.AddElement("rare", 0.1f);
        box.AddElement("common", 0.9f);
        // A weight of 0.1 out of 1.0 gives about 200 of 2000 draws. Nothing is removed here, so
        // the next line still finds both elements, and asking for three yields two.
        Assert.InRange(box.Draw(2000, needDelete: false).Count(pick => pick == "rare"), 150, 250);
        Assert.Equal(["common", "rare"], box.Draw(3, needDelete: true).Order());
        Assert.Null(box.Draw());
    });

    [Fact]
    public void OnlyTheLatestMusicStartsAndAPauseHoldsUntilItIsLifted() => Sandbox.Run(() =>
    {
        Assets.Register("First", () => new AudioClip(new short[1000]));
        Assets.Register("Second", () => new AudioClip(new short[1000]));
        var host = new SceneObject("Sound");
        var music = host.Add(new AudioSource { Loop = true });
        var sound = host.Add(new SoundModule { FxSource = host.Add<AudioSource>(), BgmSource = music });

        sound.ChangeBGM("First");
        sound.ChangeBGM("Second");
        Assert.False(music.IsPlaying);
        Session.Step(2);
        Assert.Equal(("Second", true), (music.Clip?.Name, music.IsPlaying));
        Assert.Equal(1, Assets.Load<AudioClip>("First")!.Holders);

        // True pauses the music. A change of track during the pause must not start it; only
        // lifting the pause does.
        sound.BGM(true);
        sound.ChangeBGM("Second");
        Assert.False(music.IsPlaying);
        sound.BGM(false);
        Assert.True(music.IsPlaying);
    });
}

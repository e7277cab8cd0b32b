/*
 * Tests animated sprites and the memory cost of a frame, inside the sandbox. The first test reads
 * one pixel to see where a clip's frames put the square. The second fills a scene with moving,
 * turning sprites and outlined labels, lets it warm up until no pose is being prepared, and then
 * requires a whole second of steps and draws to allocate nothing.
 */
namespace Tidemarch.Tests;

using System.Collections;
using System.Diagnostics;
using SkiaSharp;

public class FrameTests
{
    private const int PauseMilliseconds = 10;
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(30);

    private const string Swimmer = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" data-clips="Swim:2">
          <g>
            <animateTransform data-clip="Swim" attributeName="transform" type="translate" values="0 0;40 0"/>
            <rect width="20" height="20" fill="#f00"/>
          </g>
        </svg>
        """;

    [Fact]
    public void AClipsFramesAreThePictureAtEvenMomentsOfItsAnimation() => Sandbox.Run(() =>
    {
        // The square is 20 wide, so at rest it covers x 0 to 20 and misses x 30. Frame 1 of 2 lies
        // halfway through the move from 0 to 40, which shifts it by 20 to cover 20 to 40.
        static bool IsOnTheRight(Sprite frame) => SKBitmap.FromImage(frame.Raster()).GetPixel(30, 10) == SKColors.Red;

        var sprite = Sprite.FromSvg(Swimmer);
        Assert.False(IsOnTheRight(sprite));
        Assert.Equal([false, true], sprite.Clip("Swim").Select(IsOnTheRight));
    });

    [Fact]
    public void ABusyFrameAllocatesNothing() => Sandbox.Run(() =>
    {
        new SceneObject("Camera").Add(new Camera { OrthographicSize = 10 });
        var canvas = UiCanvas.Create("Canvas");
        var sprite = Sprite.FromSvg(Swimmer);
        for (int i = 0; i < 300; i++)
        {
            var swimmer = new SceneObject("Swimmer").Add(new SpriteRenderer { Sprite = sprite, SortingOrder = i % 7 });
            swimmer.Transform.TweenPosition((Rng.InsideUnitCircle * 5).WithZ(), 1).Repeat(Tween.Endless, backAndForth: true);
            swimmer.StartRoutine(Turn(swimmer.Transform));
        }
        for (int i = 0; i < 100; i++)
            UiRect.Create("Label", canvas.Transform).Object.Add(new Label { Text = $"潮督 {i}", OutlineWidth = 4 });

        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 4, Screen.Height / 4));
        var target = surface.Canvas;
        // Plays one second of game time and counts what this thread allocates, so work on the
        // picture thread is not in the figure.
        long AllocatedInASecond()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < Time.StepsPerSecond; frame++)
            {
                Runtime.Step();
                Runtime.Draw(target, 0.25f);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first second must allocate, which also shows that the counter notices this work; a
        // zero below then means something.
        Assert.NotEqual(0, AllocatedInASecond());
        // Poses are made ahead on the picture thread and go on the atlas in a frame after they are ready, which on a busy
        // machine may come after the first second: the frames measured are those after.
        for (var waited = Stopwatch.StartNew(); Sprite.IsPreparing && waited.Elapsed < s_patience;)
        {
            Thread.Sleep(PauseMilliseconds);
            // Steps and draws go on during the wait, because finished poses reach the atlas only
            // within a frame.
            Runtime.Step();
            Runtime.Draw(target, 0.25f);
        }
        Assert.False(Sprite.IsPreparing);
        Assert.Equal(0, Allocations.OnceCompiled(AllocatedInASecond));
    });

    private static IEnumerator Turn(Transform swimmer)
    {
        // One pause serves all turns of the loop, so that the routine does not create a new one at
        // each yield.
        var pause = Wait.Seconds(0.1f);
        for (; ; )
        {
            swimmer.LocalRotation += 10;
            yield return pause;
        }
    }
}

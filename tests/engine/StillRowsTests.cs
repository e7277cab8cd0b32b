namespace Tidemarch.Tests;

using SkiaSharp;

/// <summary>
/// A screen whose top changes in every frame, like the battle, over a lower part that stays the same for a few frames and
/// then changes in one way after another.
/// </summary>
public class StillRowsTests
{
    private const float Scale = 0.25f;
    private const int StillFrames = 4;

    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="40">
          <rect width="60" height="40" rx="8" fill="#3a6" fill-opacity="0.8"/><circle cx="20" cy="20" r="12" fill="#fc4"/>
        </svg>
        """;

    private static readonly string[] s_changes =
    [
        "nothing", "label", "tint", "clip", "drift", "into the still part", "cover", "uncover",
    ];

    /// <summary>How the screen is painted: whole each time, copying its still rows, or over the frame before.</summary>
    public enum Way
    {
        Whole,
        Copying,
        Over,
    }

    [Theory]
    [InlineData(Way.Copying)]
    [InlineData(Way.Over)]
    public void FramesThatKeepStillRowsAreTheFramesPaintedWhole(Way way)
    {
        var kept = Play(way);
        var whole = Play(Way.Whole);
        Assert.Equal(whole.Pixels.Length, kept.Pixels.Length);
        for (int frame = 0; frame < whole.Pixels.Length; frame++)
            Assert.True(whole.Pixels[frame].SequenceEqual(kept.Pixels[frame]), $"frame {frame}, after the {s_changes[frame / StillFrames]} changed");
    }

    [Theory]
    [InlineData(Way.Copying)]
    [InlineData(Way.Over)]
    public void StillRowsAreCopiedOrLeftRatherThanDrawn(Way way)
    {
        var kept = Play(way).Draws;
        var whole = Play(Way.Whole).Draws;
        // The last frames before a change, once the lower part has been still for two.
        int settled = StillFrames - 1;
        Assert.Equal(whole[0], kept[0]);
        Assert.True(kept[settled] < whole[settled], $"{kept[settled]} draws against {whole[settled]}");
    }

    /// <summary>Only the rows a frame says it painted go on the window: every pixel that differs from the frame before is in them.</summary>
    [Fact]
    public void EveryPixelThatChangesLiesInTheRowsPainted()
    {
        var (pixels, _, painted, width) = Play(Way.Over);
        int rowBytes = width * 4, height = pixels[0].Length / rowBytes;
        for (int frame = 1; frame < pixels.Length; frame++)
        {
            var rows = painted[frame];
            for (int y = 0; y < height; y++)
            {
                byte[] now = pixels[frame][(y * rowBytes)..((y + 1) * rowBytes)], before = pixels[frame - 1][(y * rowBytes)..((y + 1) * rowBytes)];
                if (y >= rows.Top && y < rows.Bottom)
                    (now, before) = (Outside(now, rows), Outside(before, rows));
                Assert.True(now.SequenceEqual(before), $"frame {frame}, row {y}, outside {rows}, after the {s_changes[frame / StillFrames]} changed");
            }
        }
        // The still part was left alone in the settled frames.
        Assert.True(painted[StillFrames - 1].Height < height / 2, $"{painted[StillFrames - 1]}");

        static byte[] Outside(ReadOnlySpan<byte> row, SKRectI rows) => [.. row[..(rows.Left * 4)], .. row[Math.Min(row.Length, rows.Right * 4)..]];
    }

    // The pixels, the draws and the rows painted of each frame. Painted whole, each frame goes on another screen than the
    // one before, so that none of it can be copied or left; painted over, the screen is cleared only before the first.
    private static (byte[][] Pixels, int[] Draws, SKRectI[] Painted, int Width) Play(Way way) => new Sandbox().Get(() =>
    {
        GameBoot.StateScreenAndFont();
        ErrorWatch.Start();
        using var scope = MainThread.Enter();
        var pixels = new List<byte[]>();
        var draws = new List<int>();
        var painted = new List<SKRectI>();
        var info = new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var screen = SKSurface.Create(info);
        using var other = SKSurface.Create(info);
        var stage = new UiStage();
        var badge = Sprite.FromSvg(Badge);
        float top = Screen.Height - 400;

        var moving = stage.Box(0, top, 200, 120).Object.Add(new Image { Sprite = badge });
        var label = stage.Box(40, 300, 600, 80).Object.Add(new Label { Text = "强化 1" });
        var tinted = stage.Box(700, 300, 240, 160).Object.Add(new Image { Sprite = badge, Greyed = true });
        var window = stage.Box(100, 600, 300, 200);
        window.ClipsChildren = true;
        stage.Box(-50, -50, 500, 300, window).Object.Add(new Image { Sprite = badge });
        var drifting = stage.Box(500, 700, 250, 170).Object.Add(new Image { Sprite = badge });
        var arriving = stage.Box(600, top, 180, 120).Object.Add(new Image { Sprite = badge });
        var cover = stage.Box(0, 0, Screen.Width, Screen.Height).Object.Add(new Image { Solid = true, Color = new Color(0, 0, 0.2f, 0.6f) });
        cover.Object.SetActive(false);
        var changes = new Action[]
        {
            () => { },
            () => label.Text = "强化 2",
            () => tinted.Color = new Color(1, 0.5f, 0.5f),
            () => window.Size = new Vector2(200, 200),
            () => drifting.Rect.AnchoredPosition += new Vector2(0.3f, 0),
            () => arriving.Rect.AnchoredPosition = new Vector2(600, 200),
            () => cover.Object.SetActive(true),
            () => cover.Object.SetActive(false),
        };

        for (int frame = 0; frame < changes.Length * StillFrames; frame++)
        {
            if (frame % StillFrames == 0)
                changes[frame / StillFrames]();
            moving.Rect.AnchoredPosition = new Vector2(10 * frame, top);
            Runtime.Step();
            var target = way != Way.Whole || frame % 2 == 0 ? screen : other;
            if (way != Way.Over || frame == 0)
                target.Canvas.Clear(SKColors.Navy);
            Runtime.Underlay = way == Way.Over ? SKColors.Navy : null;
            QuadBatch.TakeDrawCount();
            Runtime.Draw(target.Canvas, Scale);
            Runtime.Underlay = null;
            draws.Add(QuadBatch.TakeDrawCount());
            painted.Add(Runtime.PaintedRows);
            using var image = target.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            pixels.Add(bitmap.Bytes);
        }
        ErrorWatch.ThrowIfUnexpected();
        return (pixels.ToArray(), draws.ToArray(), painted.ToArray(), info.Width);
    });
}

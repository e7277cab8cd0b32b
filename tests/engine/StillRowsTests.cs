using SkiaSharp;

namespace Tidemarch.Tests;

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

    [Fact]
    public void FramesThatCopyStillRowsAreTheFramesPaintedWhole()
    {
        var (kept, _) = Play(keepRows: true);
        var (whole, _) = Play(keepRows: false);
        Assert.Equal(whole.Length, kept.Length);
        for (int frame = 0; frame < whole.Length; frame++)
            Assert.True(whole[frame].SequenceEqual(kept[frame]), $"frame {frame}, after the {s_changes[frame / StillFrames]} changed");
    }

    [Fact]
    public void StillRowsAreCopiedRatherThanDrawn()
    {
        var (_, kept) = Play(keepRows: true);
        var (_, whole) = Play(keepRows: false);
        // The last frames before a change, once the lower part has been still for two.
        int settled = StillFrames - 1;
        Assert.Equal(whole[0], kept[0]);
        Assert.True(kept[settled] < whole[settled], $"{kept[settled]} draws against {whole[settled]}");
    }

    // The pixels and the draws of each frame. Painted whole, each frame goes on another screen than the one before, so
    // that none of it can be copied.
    private static (byte[][] Pixels, int[] Draws) Play(bool keepRows) => new Sandbox().Get(() =>
    {
        GameBoot.StateScreenAndFont();
        ErrorWatch.Start();
        using var scope = MainThread.Enter();
        var pixels = new List<byte[]>();
        var draws = new List<int>();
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
            var target = keepRows || frame % 2 == 0 ? screen : other;
            target.Canvas.Clear(SKColors.Navy);
            QuadBatch.TakeDrawCount();
            Runtime.Draw(target.Canvas, Scale);
            draws.Add(QuadBatch.TakeDrawCount());
            using var image = target.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            pixels.Add(bitmap.Bytes);
        }
        ErrorWatch.ThrowIfUnexpected();
        return (pixels.ToArray(), draws.ToArray());
    });
}

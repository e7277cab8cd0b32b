/*
 * Checks three sprite animations by stepping a sandboxed session and recording which sprites
 * appear. Each test gives its sprites an order, sets up one component, and lets Watch turn what is
 * displayed into a list of indexes. The lists show the order of the sprites and where playing
 * ends, not how long each one stays.
 */
namespace Tidemarch.Tests;

public class SpriteAnimationTests
{
    [Fact]
    public void AClipHoldsItsKeyFramesThenFallsBackOnTheDefaultLoop() => Sandbox.Run(() =>
    {
        var sprites = Sprites(6);
        var holder = new SceneObject("Monster");
        var renderer = holder.Add<SpriteRenderer>();
        var animation = holder.Add(new SpriteAnimationPro
        {
            m_defaultTag = EAnimationTag.Idle,
            m_animations =
            [
                new(EAnimationTag.Hit, [new(sprites[0], 2), new(sprites[1]), new(sprites[2], 3)]),
                SpriteAnimationProInfo.Of(EAnimationTag.Idle, sprites[3..], loop: true),
            ],
        });

        animation.Play(EAnimationTag.Hit);
        // The key frames hold for 2, 1 (the default) and 3, which makes 6.
        Assert.Equal(6, animation.CurrAnimationDuration());
        // After the clip the default loop takes over with 3, 4, 5. When it repeats, 4 follows 5,
        // so its first sprite is not seen again.
        Assert.Equal([0, 1, 2, 3, 4, 5, 4, 5], Watch(() => renderer.Sprite, sprites).Take(8));

        SleepModeSystem.isSleepModeOn = true;
        // In sleep mode the picture stands still, so two seconds show a single sprite.
        Assert.Single(Watch(() => renderer.Sprite, sprites));
    });

    /// <summary>
    /// Of four sprites, the one at index 3 never appears: a loop goes from 2 back to 0, and a
    /// single run ends after 2 and switches the object off.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0, 1, 2, 0 })]
    [InlineData(false, new[] { 0, 1, 2 })]
    public void ASimpleFlipBookNeverShowsItsLastSprite(bool loop, int[] shown) => Sandbox.Run(() =>
    {
        var sprites = Sprites(4);
        var holder = new SceneObject("Effect");
        var renderer = holder.Add<SpriteRenderer>();
        holder.Add(new SimpleSpriteAnimation { m_render = renderer, m_frames = sprites, m_frameInSecond = 10, m_loop = loop });

        Assert.Equal(shown, Watch(() => renderer.Sprite, sprites).Take(4));
        Assert.Equal(loop, holder.ActiveSelf);
    });

    [Fact]
    public void AnImageFlipBookWaitsForItsPicturesPlaysBackwardsAndCallsBackOnce() => Sandbox.Run(() =>
    {
        var sprites = Sprites(3);
        string[] addresses = ["a", "b", "c"];
        foreach (var (address, sprite) in addresses.Zip(sprites))
            Assets.Register(address, () => sprite);
        var holder = UiRect.Create("Flash").Object;
        var image = holder.Add<Image>();
        int calls = 0;

        holder.Add(new UIImageAnimation { spriteReferences = addresses, loop = false, backPlay = true, destroyOnEnd = true })
            .Play(() => calls++);

        // The pictures have not arrived yet, so the image stays hidden instead of showing an empty
        // box.
        Assert.False(image.Enabled);
        Assert.Equal([2, 1, 0], Watch(() => image.Sprite, sprites));
        Assert.Equal(1, calls);
        // Once the animation has ended and been destroyed, it must have given back its hold on
        // every sprite.
        Assert.All(sprites, sprite => Assert.Equal(0, sprite.Holders));
    });

    /// <summary>
    /// Each sprite is created by its own call, so that Watch can tell them apart although the
    /// picture is the same.
    /// </summary>
    private static Sprite[] Sprites(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"/>"""))];

    /// <summary>Which of the sprites appear, in turn, during two seconds.</summary>
    private static List<int> Watch(Func<Sprite?> shown, Sprite[] sprites)
    {
        List<int> seen = [];
        for (int frame = 0; frame < 2 * Time.StepsPerSecond; frame++)
        {
            Session.Step();
            int index = Array.IndexOf(sprites, shown());
            // A sprite held over several steps is listed once, and a missing or unknown one (index
            // -1) is skipped. A sprite that directly follows itself therefore can't be seen as a
            // repeat.
            if (index >= 0 && index != seen.LastOrDefault(-1))
                seen.Add(index);
        }
        return seen;
    }
}

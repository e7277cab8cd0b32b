/*
 * Checks that a minute of the late battle is enough to rasterise the pictures it needs. The nested
 * helper runs inside the game, stepping and drawing it frame by frame onto a small surface, and
 * returns how far the sprite counter rose in a second minute.
 */
namespace Tidemarch.Tests;

using SkiaSharp;

public class PreparedPoseTests
{
    [Fact]
    public void AfterTheFirstMinuteOfTheLateBattleNoFrameRasterisesANewPicture()
    {
        using var game = GameDriver.StartAt(EScene.Late);
        game.WaitFor("HeroTab");
        Assert.Equal(0, game.Get(WindowLike.RasterisedAfterAMinute));
    }

    /// <summary>Draws every frame as the window does, at a tenth of the screen's size. Runs inside the game.</summary>
    private static class WindowLike
    {
        private const float Scale = 0.1f;
        private const int FirstMinute = 60, Watched = 60;

        public static int RasterisedAfterAMinute()
        {
            // Uses the window's own time limit for rasterising, so the warm-up gets as much done
            // per frame as it does there.
            Sprite.RasterBudget = TimeSpan.FromMilliseconds(Desktop.GameWindow.RasterBudgetMilliseconds);
            using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)));
            void Play(int seconds)
            {
                for (int frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
                {
                    Runtime.Step();
                    Runtime.Draw(surface.Canvas, Scale);
                }
            }
            Play(FirstMinute);
            // The counter is cumulative, so the first minute's pictures are subtracted at the end.
            int before = Sprite.RasterisedInFrames;
            Play(Watched);
            return Sprite.RasterisedInFrames - before;
        }
    }
}

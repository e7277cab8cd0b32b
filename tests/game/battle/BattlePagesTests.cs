namespace Tidemarch.Tests;

using SkiaSharp;

public class BattlePagesTests
{
    // A software driver waits for its threads about once for each texture that a frame reads beyond the first few, which
    // cost a frame of the late battle more than everything it draws; on one or two it does not wait at all.
    private const int FewestPagesWaitedFor = 3;

    [Fact]
    public void AFrameOfTheLateBattleInAWindowOfTheFirstSizeReadsAtMostTwoAtlasPages()
    {
        using var game = GameDriver.StartAt(EScene.Late);
        game.WaitFor("HeroTab");
        Assert.InRange(game.Get(WindowLike.PagesOfAFrame), 1, FewestPagesWaitedFor - 1);
    }

    /// <summary>Draws frames as the window does when it first opens. Runs inside the game.</summary>
    private static class WindowLike
    {
        private const float Scale = Desktop.GameWindow.StartScale;
        private const int SettlingFrames = 3 * Time.StepsPerSecond;

        public static int PagesOfAFrame()
        {
            using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * Scale), (int)(Screen.Height * Scale)));
            for (int frame = 0; frame < SettlingFrames; frame++)
            {
                Runtime.Step();
                Runtime.Draw(surface.Canvas, Scale);
            }
            QuadBatch.TakePageCount();
            Runtime.Step();
            Runtime.Draw(surface.Canvas, Scale);
            return QuadBatch.TakePageCount();
        }
    }
}

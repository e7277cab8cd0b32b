/*
 * Takes ResizeSettling through a drawing, a long drag and a rest, to see that it names what to
 * release only after SettledFrames frames without a resize, and nothing more after a redraw.
 */
namespace Tidemarch.Tests;

public class ResizeSettlingTests
{
    private const long Small = 540 * 960, Large = 11000L * 11000;

    [Theory]
    // Drawn at a size, resized to another: what goes once the new size has lasted.
    [InlineData(Large, Small, Release.Canvas)]
    [InlineData(Small, Large, Release.FreedMemory)]
    [InlineData(Small, Small * ResizeSettling.RenewedAbove, Release.FreedMemory)]
    [InlineData(Small * ResizeSettling.RenewedAbove + 1, Small, Release.Canvas)]
    public void ASettledResizeLetsGoOfWhatALargerSizeNeededOnce(long drawn, long resized, Release expected)
    {
        var settling = new ResizeSettling();
        settling.Drawn(drawn);
        Assert.Equal(Release.Nothing, settling.Check(0, drawn));
        settling.Resized(0);
        // Dragged on and on: nothing goes while the size still changes.
        for (long frame = 1; frame < 3 * ResizeSettling.SettledFrames; frame++)
        {
            settling.Resized(frame);
            Assert.Equal(Release.Nothing, settling.Check(frame, resized));
        }
        // The last frame that saw a resize, from which the rest is counted: were SettledFrames 10,
        // this would be 29, with nothing due at 38 and the answer at 39.
        long last = 3 * ResizeSettling.SettledFrames - 1;
        Assert.Equal(Release.Nothing, settling.Check(last + ResizeSettling.SettledFrames - 1, resized));
        Assert.Equal(expected, settling.Check(last + ResizeSettling.SettledFrames, resized));
        settling.Drawn(resized);
        Assert.Equal(Release.Nothing, settling.Check(last + 2 * ResizeSettling.SettledFrames, resized));
    }
}

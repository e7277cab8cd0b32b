namespace Tidemarch.Tests;

public class BubbleSpotTests
{
    private static readonly Rect s_screen = new(0, 0, 1080, 1920);
    private static readonly Vector2 s_bubble = new(640, 124);

    // An upgrade button on the right of the lower half, with the hand standing above it.
    private static readonly Rect s_target = new(760, 800, 280, 116);
    private static readonly Rect s_hand = new(825, 916, 150, 178);

    public static TheoryData<string, Rect[], Rect[], string> Cases => new()
    {
        { "nothing in the way", [], [], "beyond the hand" },
        { "a dialog's title above the hand", [new(200, 1100, 680, 130)], [], "left of the target" },
        { "a button above the hand", [], [new(600, 1110, 280, 116)], "left of the target" },
        { "a title above and a button on the left", [new(200, 1100, 680, 130)], [new(100, 800, 280, 116)], "below the target" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheAdviceStandsBesideItsTargetAndClearOfTitlesAndOtherButtons(
        string situation, Rect[] titles, Rect[] controls, string expected)
    {
        var centre = BubbleSpot.Choose(s_target, s_hand, s_bubble, s_screen, titles, controls);
        var bubble = new Rect(centre.X - s_bubble.X / 2, centre.Y - s_bubble.Y / 2, s_bubble.X, s_bubble.Y);

        Assert.False(bubble.Overlaps(s_target) || bubble.Overlaps(s_hand) || titles.Any(bubble.Overlaps), situation);
        Assert.DoesNotContain(controls, bubble.Overlaps);
        Assert.True(bubble.X >= 0 && bubble.XMax <= s_screen.XMax, situation);
        string side = bubble.Y >= s_hand.YMax ? "beyond the hand"
            : bubble.XMax <= s_target.X ? "left of the target"
            : bubble.YMax <= s_target.Y ? "below the target" : "elsewhere";
        Assert.Equal(expected, side);
    }
}

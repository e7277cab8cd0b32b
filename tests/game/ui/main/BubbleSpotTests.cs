/*
 * Checks where BubbleSpot.Choose puts the advice bubble for a given target, hand and screen. Both
 * theories rebuild the bubble's rectangle from the returned centre, test it for overlaps and then
 * name the side or shape it took, so a case fails when something is hidden and also when the
 * bubble lands elsewhere than expected. The first theory offers one shape, while the second can
 * offer narrower ones and reads the returned index. Y grows upwards in these rectangles.
 */
namespace Tidemarch.Tests;

public class BubbleSpotTests
{
    private static readonly Rect s_screen = new(0, 0, 1080, 1920);
    private static readonly Vector2 s_bubble = new(640, 124);

    // An upgrade button on the right of the lower half, with the hand standing above it.
    private static readonly Rect s_target = new(760, 800, 280, 116);
    private static readonly Rect s_hand = new(825, 916, 150, 178);

    /// <summary>
    /// Left of the target there are 760 units for a bubble 640 wide, so that side is free until the
    /// button at x 100 to 380 blocks it: a bubble that ends by 760 has to start by 120.
    /// </summary>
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
        var centre = BubbleSpot.Choose(s_target, s_hand, [s_bubble], s_screen, titles, controls).Centre;
        var bubble = new Rect(centre.X - s_bubble.X / 2, centre.Y - s_bubble.Y / 2, s_bubble.X, s_bubble.Y);

        Assert.False(bubble.Overlaps(s_target) || bubble.Overlaps(s_hand) || titles.Any(bubble.Overlaps), situation);
        Assert.DoesNotContain(controls, bubble.Overlaps);
        Assert.True(bubble.X >= 0 && bubble.XMax <= s_screen.XMax, situation);
        string side = bubble.Y >= s_hand.YMax ? "beyond the hand"
            : bubble.XMax <= s_target.X ? "left of the target"
            : bubble.YMax <= s_target.Y ? "below the target" : "elsewhere";
        Assert.Equal(expected, side);
    }

    // The last of a list of cards: every place beside its button hides another, the neighbour's above all. Tabs below.
    private static readonly Rect s_lastCard = new(788, 192, 240, 100);
    private static readonly Rect s_handOverIt = new(820, 268, 150, 178);
    /// <summary>
    /// Level with the target, the gap between the tabs' top at 160 and the first icon at 262 is 102
    /// high, less than any shape. A bubble there must therefore end left of that icon, at x 424,
    /// which rules out the widths 782 and 497 and leaves 402 and 354.
    /// </summary>
    private static readonly Rect[] s_neighbours =
    [
        new(788, 406, 240, 100), new(788, 620, 240, 100), new(424, 262, 88, 88), new(424, 476, 88, 88),
        new(424, 690, 88, 88), new(0, 0, 1080, 160),
    ];

    // The advice on one line, then broken into two, three and four.
    private static readonly Vector2[] s_shapes = [new(782, 124), new(497, 126), new(402, 170), new(354, 222)];

    public static TheoryData<string, Rect[], Vector2[], string> Crowded => new()
    {
        { "a slide along its side clears the buttons", [new(900, 1110, 140, 116), new(100, 800, 200, 116), new(400, 660, 280, 116)],
            [s_bubble], "on one line" },
        { "only a narrower bubble fits beside it", s_neighbours, s_shapes, "broken, beside the target" },
    };

    [Theory]
    [MemberData(nameof(Crowded))]
    public void WhereEveryPlaceBesideTheTargetHidesAButtonTheBubbleSlidesOrBreaksIntoLinesUntilItHidesNone(
        string situation, Rect[] controls, Vector2[] shapes, string expected)
    {
        // The number of shapes tells the two layouts apart: a case with one shape uses the upgrade
        // button, the other the last card.
        var (target, hand) = shapes.Length == 1 ? (s_target, s_hand) : (s_lastCard, s_handOverIt);
        var (centre, shape) = BubbleSpot.Choose(target, hand, shapes, s_screen, [], controls);
        var size = shapes[shape];
        var bubble = new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

        Assert.False(bubble.Overlaps(target) || bubble.Overlaps(hand), situation);
        Assert.DoesNotContain(controls, bubble.Overlaps);
        Assert.True(bubble.X >= Theme.Margin && bubble.XMax <= s_screen.XMax - Theme.Margin, situation);
        string where = shape == 0 ? "on one line"
            : bubble.Y < target.YMax && bubble.YMax > target.Y ? "broken, beside the target" : "elsewhere";
        Assert.Equal(expected, where);
    }
}

namespace Tidemarch.Game.UI.Main.Guides;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class GuideHint
{
    private const float HandSide = 150;
    private const float HandBob = 14;
    private const float BubbleHeight = 124;

    /// <summary>How far the fingertip lies beside the middle of its picture.</summary>
    private const float FingertipOffset = 13;

    /// <summary>How far the fingertip lies from the end of its picture.</summary>
    private const float FingertipInset = 0.05f * HandSide;

    /// <summary>
    /// How far the fingertip reaches past its point into the target. More than the bob, so that a player who presses where
    /// the finger is never presses the control beside the target's edge.
    /// </summary>
    private const float Reach = 3 * HandBob;

    /// <summary>A hidden hint that hangs below its point, for the bottom edge of a target.</summary>
    public static Node Below(out GuideHint hint) => (hint = new GuideHint()).Layout(down: 1).With(hint);

    /// <summary>A hidden hint that stands above its point, for the top edge of a target.</summary>
    public static Node Above(out GuideHint hint) => (hint = new GuideHint()).Layout(down: -1).With(hint);

    private Node Layout(int down)
    {
        m_down = down;
        return Group(
            Row(Picture(Art.Mentor, 104), Line().Named("Advice").Sized(TextSize.Medium).Wrapped().As(out m_advice))
                .Named("Bubble").On(Art.Card).Pad(Roomy, Snug, Spacious, Spacing).MinSize(0, BubbleHeight)
                .At(Anchor.Center, 0, down * (HandSide + 66))
                .Hidden().As(out m_bubble),
            Picture(Art.Hand, HandSide).Named("Hand")
                .At(Anchor.Center, down * FingertipOffset, down * (HandSide / 2 - FingertipInset - Reach))
                .Rotated(down > 0 ? 0 : 180).Bobbing(HandBob, 0.8f).As(out m_hand))
        .Named("Hint").Size(0).At(Anchor.Center).PassThrough().Popping().Hidden();
    }
}

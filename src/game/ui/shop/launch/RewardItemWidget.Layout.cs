/*
 * Lays out a box's cell in layers: the flash, the framed icon, the count and the tick. The flash
 * and the tick start hidden until RefreshItemState shows the one that fits.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class RewardItemWidget
{
    public const float Side = 112;

    public Node Layout() => Group(
            Group(Shine(166), SelectionRing().Tint(Palette.Lime).Pulsing(0.04f))
                .Named("Flash").Fill().Hidden().As(out rewardFlashObj),
            Framed(null, EQuality.B, Side).At(Anchor.Center).As(out m_frame).Part("Icon", out rewardIcon),
            Small().Right().Size(Side - 12, 34).At(Anchor.BottomRight, 8, 4).As(out rewardCountText),
            Shade(Art.Tick).Named("Finish").Hidden().As(out rewardFinishObj))
        .Size(Side).OnClick(RewaradBtnClick);
}

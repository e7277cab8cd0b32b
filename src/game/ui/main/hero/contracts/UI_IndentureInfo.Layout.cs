/*
 * Builds the odds dialog: the rules and then one line for each quality from E upwards. OddsLine
 * stores the two labels of each line in m_lines by quality, and OnOpen fills them from there.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_IndentureInfo
{
    public override Node Layout() => Dialog(TextId.ContractOddsTitle, OnCloseClick,
        Row(Picture("UI_ContractLight", 190), Body(TextId.ContractRules).Sized(TextSize.Small).Flex()).Gap(Margin),
        Column(Enum.GetValues<EQuality>().Where(quality => quality >= EQuality.E).Select(OddsLine)));

    private Node OddsLine(EQuality quality)
    {
        var line = Strip(
            Picture(NameUtil.GetSpriteNameByQuality((int)quality), 96, 64), Note().Flex().As(out Label strength),
            Figure().Named($"{quality}").Sized(TextSize.Medium).As(out Label odds));
        m_lines[quality] = (strength, odds);
        return line;
    }
}

/*
 * Lays out the odds dialog: a header with the level between two arrows, then one strip per
 * quality, then a note. Layout fills the page's fields through its out arguments, while Chance
 * appends each strip's bar and label to the two lists that RefreshUI later reads by index.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SummonInfoTips
{
    /// <summary>
    /// Enumerable.Range takes a start and a count, so the strips run from E to SS just as long as E
    /// is 1.
    /// </summary>
    public override Node Layout() => Dialog(TextId.SummonOdds, OnClickClose,
        Row(
                IconButton(Art.Previous, OnBackLevelClick).Named("BackBtn").As(out backButton),
                Spacer(),
                Picture(ShopArt.Clam, 200, 170),
                Column(
                        Caption(TextId.SummonLevel),
                        Headline().Named("Level").Sized(TextSize.Huge).Tint(Palette.Gold).As(out LvText))
                    .Gap(0).Width(220)
                    .Add(Sticker(TextId.CurrentSummonLevel).Named("Current").At(Anchor.Right, -50, 24).As(out m_currentMark)),
                Spacer(),
                IconButton(Art.Next, OnNextLevelClick).Named("ForwardBtn").As(out forwardButton))
            .On(ShopArt.Abyss).Pad(28, 0).Height(230),
        Column(Enumerable.Range((int)EQuality.E, (int)EQuality.SS).Select(Chance)).Gap(Snug),
        Note(TextId.SummonOddsNote).Centered());

    private Node Chance(int quality)
    {
        var strip = Strip(
            Picture(NameUtil.GetSpriteNameByQuality(quality), 110, 68),
            Bar(BarColor.Blue, 32).Flex().As(out Slider bar),
            Figure().Named("Chance").Sized(TextSize.Medium).Right().Width(210).As(out Label value));
        // Both lists grow together and in quality order: index i in either one must stand for E +
        // i.
        m_valueBars.Add(bar);
        m_valueTexts.Add(value);
        return strip.Named($"Quality{(EQuality)quality}");
    }
}

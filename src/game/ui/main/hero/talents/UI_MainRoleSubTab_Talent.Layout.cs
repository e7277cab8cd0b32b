/*
 * Builds the talent tab: a scrolling map above a sheet that shows the chosen talent, its effect
 * now and at the next level, and the buttons that reset or enhance. The As and out calls fill the
 * fields which the logic of the class reads, so Layout has to run before OnShow. The map's group
 * starts empty, and InitTalentItem puts the cells into it.
 */
namespace Tidemarch.Game.UI.Main.Hero.Talents;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Talent
{
    /// <summary>
    /// The enhance button and the closed note are alternatives: the note starts hidden, and
    /// OrdinaryShowInfo shows one or the other.
    /// </summary>
    public override Node Layout() => SubTab(
        Diorama(ESea.Ice, Solid(Palette.Navy).Fill().Faded(0.35f), Scroll(Group()).Named("TalentMap").Fill().As(out m_talentMap))
            .Add(HelpButton(OnInfoClick).At(Anchor.TopRight, 18, 18))
            .Flex(),
        Sheet(
            Row(
                View(out m_show).Named("Show").PassThrough(),
                Column(
                        TalentEffectBox.View(out m_current, TextId.TalentNow, Palette.Ink).Named("Current"),
                        TalentEffectBox.View(out m_next, TextId.TalentNext, Palette.Green).Named("Next"),
                        Picture(Art.Up, 44).Rotated(180).Named("NextArrow").At(Anchor.Center).As(out m_imgNextArrowIcon))
                    .Gap(Roomy).Flex()),
            Row(
                CostButton(TextId.TalentReset, Art.Diamond, OnResetClick, ButtonColor.Red).Width(260).Named("ResetBtn")
                    .As(out m_resetPrice),
                Spacer(),
                Pill(Picture(Art.Item(ECurrencyNameId.RainbowStone), 56), Caption().Named("Stones").As(out m_textRainbowStoneNum))
                    .MinSize(220, 72),
                Spacer(),
                CostButton(TextId.Upgrade, Art.Item(ECurrencyNameId.RainbowStone), OnEnhanceClick).Named("EnhanceBtn")
                    .As(out m_enhance).As(out m_enhancePrice)
                    .Badged(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Talent_Enhance),
                Note(TextId.TalentClosed).Named("ClosedNote").Centered().Width(ButtonWidth).Hidden().As(out m_closedNote))));
}

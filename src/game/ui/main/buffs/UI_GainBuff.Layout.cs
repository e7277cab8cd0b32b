/*
 * Lays out the buff page as a dialog with the tier banner, the three buff rows and a line with the
 * rule. Each GainBuffRow.View call fills one row field and ties the row's start button to a click
 * method, so field, name text and handler have to stay matched. OnShow and Refresh use the
 * controls handed out here.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_GainBuff
{
    // The tutorial finds these controls by their paths.
    public override Node Layout() => Dialog(TextId.BuffTitle, null,
            VipBanner(),
            GainBuffRow.View(out m_goldBuff, "PackBg_Kelp", "SP_Main_Icon_ ZY_1", TextId.GoldBuffName, OnGetGoldBuffBtnClick)
                .Named("GoldBuff"),
            GainBuffRow.View(out m_atkBuff, "PackBg_Magma", "SP_Main_Icon_ ZY_3", TextId.AtkBuffName, OnGetAtkBuffBtnClick)
                .Named("AtkBuff"),
            GainBuffRow.View(out m_skillTimeBuff, "PackBg_Abyss", "SP_Main_Icon_ ZY_2", TextId.SkillTimeBuffName, OnSkillTimeBuffBtnClick)
                .Named("SkillTimeBuff"),
            // The gift is an ornament: it sinks when pressed and does nothing else.
            Row(IconButton(Art.Gift, side: 64).Named("GiftGetBtn"), Line(TextId.BuffRule).Sized(TextSize.Small).Tint(Palette.Brown))
                .Centered())
        .Part("CloseBtn", out Close).With(out CountDownModel);

    /// <summary>
    /// The three labels start without text and get it from Refresh, and the details button gets its
    /// listener in OnShow.
    /// </summary>
    private Node VipBanner() => Plaque(
        Row(
                Picture(Art.VipCrest, 204, 170).Add(Picture(Art.Star, 56).At(Anchor.Center, 0, 10)),
                Column(
                        Headline().Named("VipLv").Left().Tint(Palette.Gold).As(out VipLv),
                        Row(Picture(Art.Sword, 44), Caption().As(out VipAtk)),
                        Row(Picture(Art.Heart, 44), Caption().As(out VipHp)))
                    .Gap(Hairline).Flex(),
                BlueButton(TextId.BuffVipDetails).Named("VipInfoBtn").Size(200, 100).As(out VipInfoBtn))
            .Gap(Margin));
}

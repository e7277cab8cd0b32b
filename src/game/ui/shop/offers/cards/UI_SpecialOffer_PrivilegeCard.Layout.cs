/*
 * Lays out the privilege card page with its card tabs, the stage and a sheet with the daily
 * rewards and the buttons. Both card views fill the same stage, and the buy and claim buttons
 * share the same place; UpdateView keeps one of each pair active.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Cards;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_SpecialOffer_PrivilegeCard
{
    public override Node Layout()
    {
        // The grid copies this bar for its cells, so it must exist before UpdateView fills the
        // grid.
        Prefab_RewardBar = RewardBar.Prototype();
        return FullPageTab(
            TabBar(
                Tab(EPrivilegeCard.ExclusiveCard, TextId.ExclusiveCardTab, OnTitle_1_BtnClick),
                Tab(EPrivilegeCard.MonthCard, TextId.MonthCardTab, OnTitle_2_BtnClick),
                Tab(EPrivilegeCard.WeekCard, TextId.WeekCardTab, OnTitle_3_BtnClick),
                Tab(EPrivilegeCard.WelfareCard, TextId.WelfareCard, OnTitle_4_BtnClick)),
            Group(RisingBubbles(), View(out otherCard).Fill(), View(out dailyCard).Fill())
                .On(OfferArt.CardStage).Flex().Clipped(),
            Sheet(
                Heading(TextId.CardDailyRewards).Centered(),
                Inset(Row().Gap(Spacious).Centered().Height(CellSize).Cells(out GridView_DailyReward)).Named("Rewards"),
                Group(
                        Figure(ReferencePrice).Tint(Palette.Brown).At(Anchor.Left, 90, -4).As(out OriPrice_Txt)
                            .Add(Solid(Palette.Red, 2).Size(160, 5).At(Anchor.Center, 0, 2).Rotated(8)),
                        PriceButton(out Cost_Txt, OnBuyBtnClick).Width(420).At(Anchor.Center).As(out BuyCardButton),
                        Face(ButtonColor.Gold,
                            Picture(Art.Button(ButtonColor.Grey)).Fill().As(out GetRewardSelect_Img), ButtonText())
                            .Named("ClaimBtn").Width(420).At(Anchor.Center).OnClick(OnGetRewardBtnClick)
                            .As(out GetRewardButton).As(out GetReward_Txt))
                    .Height(ButtonHeight)));
    }

    /// <summary>
    /// The marks are collected in the order in which the tabs are built, and UpdateView finds the
    /// selected one by enum value. The tabs above must therefore follow the order of
    /// EPrivilegeCard. The card's id ties the red point to that one card.
    /// </summary>
    private Node Tab(EPrivilegeCard card, Words text, Action onClick) => TabButton(text, onClick)
        .Named($"{card}Btn").Part(TabGroup.SelectionName, mark => m_titleSelectImgs.Add(mark.Object))
        .Badged(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.CardGetDailyReward_Button, SpecialOfferSystem.CardIdOf(card));
}

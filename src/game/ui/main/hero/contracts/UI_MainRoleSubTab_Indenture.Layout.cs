/*
 * Builds the contract page: two tabs, a scene with the bonus, the list of slots, and the prices
 * with the draw button. Both scenes are made at once and fill the same group, and Select shows one
 * and hides the other. The currency icons are left null here, as they depend on the contract and
 * are set along with the costs.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Indenture
{
    /// <summary>
    /// The list is 5 * 128 + 48 = 688 high, and follows IndentureListItem.Height if the row height
    /// changes.
    /// </summary>
    public override Node Layout() => SubTab(
        TabBar(
            TabButton(TextId.LightContract, OnTab1Click).Part(TabGroup.SelectionName, out m_highlightTab1).Named("LightTab"),
            TabButton(TextId.DarkContract, OnTab2Click).Part(TabGroup.SelectionName, out m_highlightTab2).Named("DarkTab")
                .Add(Picture(Art.Lock, 60).Named("TabLock").At(Anchor.Left, 100, -4).As(out m_tabLock2))),
        Group(
                Altar(ESea.PearlPalace, "UI_ContractLight").As(out m_lightScene),
                Altar(ESea.Abyss, "UI_ContractDark").As(out m_darkScene),
                Well(
                        Caption(TextId.ContractBonus).Sized(TextSize.Medium),
                        BonusLines.Attack(out m_atkEffect),
                        BonusLines.Health(out m_hpEffect))
                    .Gap(Snug).Pad(30, Roomy).Width(440).At(Anchor.Right, 130),
                HelpButton(OnInfoClick).At(Anchor.TopRight, 24, 24))
            .Flex(),
        Sheet(
            ScrollList(out m_indentureGrid, Column().Gap(Spacing)).Height(5 * IndentureListItem.Height + 48),
            Row(
                    Plaque(
                            Cost(TextId.ContractDrawCost, out m_contractCurrency1, out m_contractCost1).Named("DrawCost"),
                            Cost(TextId.ContractLockCost, out m_contractCurrency2, out m_contractCost2).Named("LockCost"),
                            Caption().Named("LockRate").Sized(TextSize.Small).Tint(Palette.Sky).As(out m_lockRate))
                        .Gap(Hairline).Pad(28, Spacing, 28, Roomy).Flex(),
                    CostButton(TextId.ContractDraw, null, OnContractBtnClick).Named("ContractBtn").Size(380, 132).As(out m_drawPrice))
                .Gap(Margin)));

    private static Node Altar(ESea sea, string seal) => Diorama(sea,
            Picture("Fx_Sigil", 440).At(Anchor.Left, 10).Spinning(30),
            Picture(seal).At(Anchor.Left, 90).Bobbing())
        .Fill();

    /// <summary>
    /// One price line, used for the draw and for the locks; ShowCost later fills the icon and the
    /// amount handed out here.
    /// </summary>
    private static Node Cost(int name, out Image icon, out Label amount) => Row(
        Caption(name).Sized(TextSize.Small).Tint(Palette.Sky), Spacer(), Picture(null, 48).As(out icon),
        Caption().Named("Cost").As(out amount));
}

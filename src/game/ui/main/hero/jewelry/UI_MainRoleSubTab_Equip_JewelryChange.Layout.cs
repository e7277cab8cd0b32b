/*
 * Builds the jewelry page from top to bottom: the chosen jewel's header and effects, the buttons
 * for it, the grid of jewels, the total and the buttons for the whole kind. The same layout serves
 * rings and necklaces, so the title stays unset until RefreshView knows the kind.
 */
namespace Tidemarch.Game.UI.Main.Hero.Jewelry;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Equip_JewelryChange
{
    /// <summary>
    /// The wear button is taken out three times, as image, button and label, because its face, its
    /// state and its text are set separately. The upgrade button gets its icon later, from
    /// ShowPrice.
    /// </summary>
    public override Node Layout() => Dialog(default, OnCloseClick,
            View(out m_header).Named("Header").Part("Details", details => details.Add(Note().Height(84).As(out m_story)).Gap(Spacing)),
            Column(
                Strip(Note(TextId.OwnedEffect), Line().Named("OwnedEffect").As(out m_effectDetails1)),
                Strip(Note(TextId.WornEffect), Line().Named("WornEffect").As(out m_effectDetails2), Spacer(),
                    Line().Named("EffectChange").As(out m_effectChange2))),
            ButtonRow(
                CostButton(TextId.Upgrade, null, OnStrengthenClick).Named("StrengthenBtn").As(out m_strengthen),
                GoldButton(TextId.Wear, OnEquipClick).Named("EquipBtn").As(out m_equip).As(out m_equipButton).As(out m_equipText)),
            ScrollList(out m_jewelryGrid, Grid(5).Gap(Roomy, 28).Pad(Roomy, Roomy, Roomy, 30)).On(Art.Inset).Height(556),
            Plaque(Caption().Named("Result").Sized(TextSize.Small).As(out m_result)).Pad(Roomy, Spacing, Roomy, Roomy),
            ButtonRow(
                BlueButton(TextId.GoSummon, OnCallWeaponClick).Named("SummonBtn"),
                GreenButton(TextId.UpgradeAll, OnBatchStrengtheningClick).Named("BatchBtn").As(out m_batchStrengthening)
                    .Badged(out m_redPoint)).Named("BagButtons"))
        .Part("Title", out m_title);
}

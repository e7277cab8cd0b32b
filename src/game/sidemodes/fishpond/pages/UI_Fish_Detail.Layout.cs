/*
 * Builds the prompt that shows the equipped fish's card, the new fish's card and the sell and
 * equip buttons. Building it fills the card, badge and price fields that OnOpen writes to, so it
 * has to run before a fish is shown. The buttons lead to OnSellClick and OnEquipClick, where the
 * choice is checked and carried out.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish_Detail
{
    public override Node Layout() => Prompt(TextId.PondTamed,
        View(out upNode).Named("EquippedFish")
            .Part("Halo", halo => halo.Hidden())
            .Part("Portrait", portrait => portrait.Add(Pill(Small(TextId.PondEquipped)).At(Anchor.Top, 0, 12).As(out m_wornBadge))),
        View(out m_newCard).Named("NewFish")
            .Part("Portrait", portrait => portrait.Add(
                Sticker(TextId.PondNew).Named("NewBadge").Width(130).Centered().At(Anchor.Top, 0, 18).Pulsing()
                    .As(out newFishNewIcon))),
        ButtonRow(
            Face(ButtonColor.Blue, CostContent(TextId.PondSell, PondArt.Star)).Named("SellBtn").Part("Cost", out m_price)
                .OnClick(OnSellClick),
            GoldButton(TextId.PondEquip, OnEquipClick).Named("EquipBtn")));
}

/*
 * Builds the equipment tab: the hero's scene with the ring and necklace slots at its sides, over a
 * sheet with the weapon's details. The out parameters put the created views and labels into the
 * fields of the class, and the clicks lead to its public methods. The changing texts and pictures
 * are left empty here, and RefreshMainView fills them.
 */
namespace Tidemarch.Game.UI.Main.Hero.Equipment;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Equip
{
    /// <summary>
    /// The weapon plaque and the button below the story open the same page. The icon's own name is
    /// hidden because the WeaponName label beside it shows that name.
    /// </summary>
    public override Node Layout() => SubTab(
        Diorama(ESea.Reef,
                Sunburst(820).Faded(0.45f),
                Picture(HeroArt.Dais).At(Anchor.Bottom, 0, 14),
                View(out m_hero).At(Anchor.Center, 10, -70).Scaled(1.6f))
            .Add(
                Slot(out m_ring, TextId.RingTitle, EnumRedPointKey.Role_Jewelry_Ring).Named("RingBg")
                    .At(Anchor.Left, 64, 110).OnClick(OnRingBgClick),
                Slot(out m_neck, TextId.NecklaceTitle, EnumRedPointKey.Role_Jewelry_Necklace).Named("NeckBg")
                    .At(Anchor.Right, 64, 110).OnClick(OnNeckBgClick))
            .Flex(),
        Sheet(
            Row(
                    Plaque(BaseIconItem_Weapon.Showcase(out m_weaponItem).Part("Name", name => name.Hidden()))
                        .Named("Weapon").Pad(28, Roomy, 28, Spacing).OnClick(OpenWeaponChangeView),
                    Column(
                            Row(Heading().Named("WeaponName").Sized(TextSize.Title).As(out m_weaponName), Spacer(),
                                Figure().Named("WeaponLevel").As(out m_weaponLevel)),
                            Row(Repeat(PlayerWeaponSystem.StarCount, m_starImg, _ => Picture(null, 68))).Named("Stars").Gap(Hairline),
                            Note().Height(88).As(out m_weaponStory),
                            GoldButton(TextId.ChangeWeapon, OpenWeaponChangeView).Named("WeaponBtn").Width(400))
                        .Flex())
                .Gap(32),
            Inset(Note(TextId.WeaponEffects).Centered(), View(out m_infoPanel).Height(CellSize)).Gap(Snug).Pad(Roomy, Snug, Roomy, Roomy)));

    /// <summary>
    /// The dot becomes the last key below Role_Root, so the ring and the necklace are flagged
    /// separately.
    /// </summary>
    private static Node Slot(out JewelrySlot slot, int title, EnumRedPointKey dot) => View(out slot)
        .Add(Caption(title).Sized(TextSize.Medium).At(Anchor.Top, 0, -60)).Badged(EnumRedPointKey.Role_Root, dot);
}

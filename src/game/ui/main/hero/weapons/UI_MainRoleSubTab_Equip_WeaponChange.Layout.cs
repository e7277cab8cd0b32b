/*
 * Builds the weapon dialog: a showcase with name, stars and level, an attribute panel, a row of
 * actions and the grid of weapons. The action row exists twice, once for an owned weapon and once
 * for a missing one, and RefreshTopUI shows one of them. The fields filled here are used as soon
 * as the page is shown.
 */
namespace Tidemarch.Game.UI.Main.Hero.Weapons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_MainRoleSubTab_Equip_WeaponChange
{
    /// <summary>
    /// Seconds between repeats while the button is held, so about ten crystals a second.
    /// </summary>
    private const float FeedingPeriod = 0.1f;

    public override Node Layout() => Dialog(TextId.WeaponTitle, CloseWeaponChangeView,
        Row(
                Plaque(BaseIconItem_Weapon.Showcase(out m_showcase).Part("Name", name => name.Hidden())).Pad(Roomy, Roomy, Roomy, Spacing),
                Column(
                        Heading().Named("WeaponName").Sized(TextSize.Title).As(out m_weaponName),
                        Row(Repeat(PlayerWeaponSystem.StarCount, m_starImgs, _ => Picture(null, 68))).Named("Stars").Gap(Hairline),
                        View(out m_commonLevelTip).Named("LevelTip"),
                        Note().As(out m_story))
                    .Gap(Roomy).Flex())
            .Gap(30),
        View(out m_infoPanel).Height(CellSize),
        Row(UpButton(),
                Pill(Picture(Art.Item(ECurrencyNameId.Crystal), 52).Named("HeldIcon").As(out m_heldIcon),
                        Caption().Named("Held").As(out m_heldText))
                    .MinSize(150, 72),
                GoldButton(TextId.WieldWeapon, OnEquipWepaonClick).Named("EquipBtn").As(out m_equipBtn).As(out m_equipText))
            .Gap(Snug).Centered().Named("HasWeaponUI").As(out m_hasWeaponUI),
        ButtonRow(Line(TextId.WeaponNotOwned).Tint(Palette.Brown), BlueButton(TextId.GoAndGet, OnClickUnlockBtn)
            .Named("UnlockBtn"))
            .Named("DoNotHasWeaponUI").Hidden().As(out m_doNotHasWeaponUI),
        ScrollList(out m_weaponGridView, WideGrid(2).Pad(Roomy)).On(Art.Inset).Height(744));

    // Held, it feeds a crystal every period; the price it shows is that of one press.
    private Node UpButton()
    {
        // A tap and a hold share one handler, so the handler itself must end the hold through
        // m_upBtn.StopClick when repeating no longer makes sense.
        m_upBtn = new KestroButton { longClickPeriod = FeedingPeriod };
        m_upBtn.onClick.Bind(OnUpgradeWepaonClick);
        m_upBtn.onLongClick.Bind(OnUpgradeWepaonClick);
        return CostFace(TextId.WeaponStrengthen, Art.Item(ECurrencyNameId.Crystal)).Named("UpBtn")
            .Part("Text", out m_upBtnText).As(out m_upPrice).With(m_upBtn).WithPressFeedback();
    }
}

using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_MainRoleSubTab_Equip_WeaponChange
{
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
        ButtonRow(UpButton(), GoldButton(TextId.WieldWeapon, OnEquipWepaonClick).Named("EquipBtn").As(out m_equipBtn).As(out m_equipText))
            .Named("HasWeaponUI").As(out m_hasWeaponUI),
        ButtonRow(Line(TextId.WeaponNotOwned).Tint(Palette.Brown), BlueButton(TextId.GoAndGet, OnClickUnlockBtn)
            .Named("UnlockBtn"))
            .Named("DoNotHasWeaponUI").Hidden().As(out m_doNotHasWeaponUI),
        ScrollList(out m_weaponGridView, WideGrid(2).Pad(Roomy)).On(Art.Inset).Height(744));

    private Node UpButton()
    {
        m_upBtn = new KestroButton { longClickPeriod = FeedingPeriod };
        m_upBtn.onClick.Bind(OnUpgradeWepaonClick);
        m_upBtn.onLongClick.Bind(OnUpgradeWepaonClick);
        return Face(ButtonColor.Green,
                Caption().Named("Text").Height(44).As(out m_upBtnText),
                Row(
                        Picture(Art.Item(ECurrencyNameId.Crystal), 38).Named("CrystalImg").As(out m_crystalImg),
                        Picture(Art.Item(ECurrencyNameId.GodStone), 38).Named("StoneImg").As(out m_stoneImg),
                        Caption().Named("Cost").Sized(TextSize.Small).As(out m_upPropText))
                    .Gap(Snug).Centered())
            .Named("UpBtn").As(out m_upBtnImg).With(m_upBtn).WithPressFeedback();
    }
}

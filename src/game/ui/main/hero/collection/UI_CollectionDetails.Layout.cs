/*
 * Builds the details dialog without reading the type to be shown, which OnOpen receives. Texts and
 * pictures that vary are left empty and handed out to fields, which RefreshAll and SelectRefresh
 * fill once the type is set. The arrows, the upgrade button and the wear button call the page's
 * click methods.
 */
namespace Tidemarch.Game.UI.Main.Hero.Collection;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_CollectionDetails
{
    public override Node Layout()
    {
        // The row of member cells is made once, long enough for the largest type, and RefreshAll
        // hides what a smaller one leaves over. With groups of 3, 5 and 4 members it makes 5
        // cells, and the type of 3 hides the last 2. Max throws on an empty sequence, so the type
        // table needs at least one row.
        int largestType = GameData.Tables.TBCollectionTypeConfig.DataList.Max(type => type.CollectionGroup.Length);
        return Dialog(default, OnCloseClick,
                Diorama(ESea.Vault,
                        Sunburst(640).Faded(0.6f),
                        Picture(HeroArt.Dais, 380, 140).At(Anchor.Bottom, 0, 6),
                        Picture(null, 280).Named("Showpiece").At(Anchor.Center, 0, -24).Bobbing().As(out m_icon))
                    .Add(
                        IconButton(Art.Previous, OnLeftClick).Named("LeftBtn").At(Anchor.Left, 34),
                        IconButton(Art.Next, OnRightClick).Named("RightBtn").At(Anchor.Right, 34),
                        Pill(Picture(Art.Item(ECurrencyNameId.Shell), 48), Small().Named("Shells").As(out m_currency))
                            .At(Anchor.TopRight, 28, 28))
                    .Height(480),
                Column(
                        Row(Heading().Named("Name").As(out m_title), Figure().Named("Level").As(out m_level)).Gap(Roomy).Centered(),
                        Note().Centered().As(out m_effectDetail))
                    .Gap(Snug),
                Plaque(Row(BonusLines.Attack(out m_effectAtk).Flex(), BonusLines.Health(out m_effectHp).Flex()))
                    .Pad(Snug, Roomy, Snug, Margin),
                Row(Repeat(largestType, m_collectItemList, i => View(out UI_CollectionItem _).Named($"Member{i}")))
                    .Named("Members").On(Art.Inset).Pad(Spacing, Roomy).Gap(Spacing).Centered(),
                ButtonRow(
                    Face(ButtonColor.Green,
                        [GreyFace(out m_intensifyDisableBtn), .. CostContent(TextId.Upgrade, Art.Item(ECurrencyNameId.Shell))])
                        .Part("Cost", out m_intensifyCurrencyNum).Named("IntensifyBtn").OnClick(OnIntensifyClick),
                    Face(ButtonColor.Gold, GreyFace(out m_equipDisableBtn), ButtonText(TextId.Wear)).Named("EquipBtn")
                        .OnClick(OnEquipClick)))
            .Part("Title", out m_subType);
    }

    // The click still goes through, so that a toast can say what is missing.
    private static Node GreyFace(out SceneObject overlay) =>
        Picture(Art.Button(ButtonColor.Grey)).Named("Disabled").Fill().As(out overlay);
}

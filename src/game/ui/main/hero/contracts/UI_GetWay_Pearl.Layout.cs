/*
 * Builds the pop-up for a player short of pearls, with two ways on: a button that goes to the
 * dungeon tab, and a package card. The card is created here and filled by RefreshUI when the page
 * opens.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_GetWay_Pearl
{
    private const int DailyPearlPackage = 53003;

    public override Node Layout() => Dialog(TextId.PearlShortTitle, OnCloseClick,
        Note(TextId.PearlShortNote).Centered(),
        Diorama(ESea.PearlPalace, Picture("Monster_731", 340).At(Anchor.Left, 30, 10).With(new IdleClip()))
            .Add(Column(
                    Headline(TextId.PearlDungeonWay).Sized(TextSize.Large),
                    BlueButton(TextId.GoAndGet, OnToGetWayClick).Named("GetWayBtn"))
                .Gap(Roomy).Width(420).At(Anchor.Right, 40))
            .Height(400),
        DailyWeakilyPackage.Card(out m_dailyWeakilyPackage, DailyPearlPackage).Named("PearlPackage"));
}

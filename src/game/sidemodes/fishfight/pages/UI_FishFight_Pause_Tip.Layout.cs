/*
 * Builds the pause dialog from three kinds of rival, a note and two buttons. Title and buttons are
 * created without text; As and Part hand their labels to the fields that OnOpen fills. Rival gives
 * each picture the same height of 210, so the captions line up although the fish differ in size.
 */
namespace Tidemarch.Game.SideModes.FishFight.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_FishFight_Pause_Tip
{
    /// <summary>
    /// The dialog's own action is the same as the Continue button's.
    /// </summary>
    public override Node Layout() => Dialog(default, OnContinueBtnClick,
            Plaque(Row(
                Rival(ArenaArt.Prey, 150, ArenaArt.WeakerBadge, TextId.FishFightWeaker, TextId.FishFightWeakerAdvice),
                Rival(ArenaArt.Equal, 190, ArenaArt.EqualBadge, TextId.FishFightEqual, TextId.FishFightEqualAdvice),
                Rival(ArenaArt.Hunter, 250, ArenaArt.StrongerBadge, TextId.FishFightStronger, TextId.FishFightStrongerAdvice))),
            Body().Centered().MinSize(0, 100).As(out Desc_Txt),
            ButtonRow(
                RedButton(default, OnReturnBtnClick).Named("ReturnBtn").As(out Re_Txt),
                GoldButton(default, OnContinueBtnClick).Named("ContinueBtn").As(out Con_Txt)))
        .Part("Title", out Title_Txt);

    /// <summary>One of the three kinds of opponent, with the badge that tells it apart.</summary>
    private static Node Rival(string fish, float size, string badge, int kind, int advice) => Column(
            Group(Picture(fish, size).At(Anchor.Center).Bobbing(6, size / 80)).Height(210),
            Row(Picture(badge, 48), Caption(kind)).Gap(Snug).Centered(),
            Small(advice).Tint(Palette.Sky))
        .Gap(Snug).Flex();
}

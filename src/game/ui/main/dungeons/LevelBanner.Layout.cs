/*
 * Lays out a dungeon's card and ties its info and enter buttons to their click methods.
 * RefreshView later supplies the pictures, texts and states. EnterButton is shared with
 * LevelSelectionPage, so a change to its colours or states shows in both places.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LevelBanner
{
    /// <summary>
    /// The key picture is handed out twice, as an image to change its sprite and as an object to
    /// hide it. It shares the pill with the advertisement mark, and RefreshView shows one of the
    /// two. The lock gets its real id from RefreshLock, and its text control is the part
    /// "LockerText".
    /// </summary>
    public Node Layout() => Group(
            Picture().Named("Bg").Fill().As(out m_imgBg),
            Picture(null, 230, 164).At(Anchor.Center, 120).Bobbing(5).As(out m_resident),
            DungeonPoster.Flag(out m_imgFlag, out m_imgCurrency).At(Anchor.TopLeft, 26),
            Headline().Named("Name").Left().Size(260, 72).At(Anchor.TopLeft, 176, 30).As(out LevelNameTxt),
            Caption().Left().Tint(Palette.Gold).Size(260, 48).At(Anchor.TopLeft, 178, 108).As(out m_typeName),
            Group(Picture(Art.Help, 54).At(Anchor.Center)).Named("InfoBtn").Size(88).At(Anchor.TopLeft, 400, 24)
                .OnClick(OnClickInfoButton),
            Pill(
                    Picture(null, 52).Named("Key").As(out m_imgKey).As(out KeysParrent),
                    Picture(Art.Video, 48).Named("AdMark").As(out ADGameObj),
                    Caption().Named("KeyText").As(out LevelKeyText))
                .Size(180, 56).At(Anchor.TopRight, 58, 18),
            EnterButton(TextId.DungeonEnter, OnClickEnterLevel).Named("EnterBtn").Size(240, 100).At(Anchor.BottomRight, 28, 18)
                .As(out EnterDungeonButton))
        .Size(1032, 200).Locked(out LockUIObj, lockId: 0).Part("LockerText", hint => hint.Sized(TextSize.Normal));

    /// <summary>A button with a colour for each state of <see cref="DungeonEntries"/>.</summary>
    internal static Node EnterButton(Words text, Action onClick) => StateButton(
            [
                (DungeonEntries.WithKey, ButtonColor.Green), (DungeonEntries.WithAd, ButtonColor.Gold),
                (DungeonEntries.UsedUp, ButtonColor.Grey),
            ],
            ButtonText(text))
        .Set<KestroButton>(button => button.onClick.Bind(onClick));
}

/*
 * Lays out the level page: poster, level picker with reward or pearl record, entry count and start
 * buttons. Two pairs of controls exclude each other: RefreshView shows either the common or the
 * pearl column, and RefreshBtnState shows either the normal or the advertisement button. Handlers
 * are bound here, while texts and most pictures come from the page's refresh methods.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class LevelSelectionPage
{
    /// <summary>
    /// The dialog gets no title here; its "Title" part is handed out so that RefreshView can write
    /// the dungeon's type name.
    /// </summary>
    public override Node Layout() => Dialog(default, OnBackClick,
            View(out m_poster).Add(
                Headline().Named("Name").Size(500, 76).At(Anchor.Bottom, 0, 14).As(out m_name),
                HelpButton(OnClickInfoButton).At(Anchor.TopRight, 14, 14)),
            Column(LevelPicker(), Reward()).Named("CommonDungeonUI").Gap(Roomy).As(out CommonDungeonUI),
            Column(PearlRecord.Layout(out TreatureText, out BestPearlRewardText), Note(TextId.PearlRule).Centered())
                .Named("PearlDungeonUI").As(out PearlDungeonUI),
            Row(
                    Pill(Picture(null, 72).Named("KeyIcon").As(out m_imgKey), Headline().Named("KeyText").Sized(TextSize.Large).As(out LevelKeyText))
                        .On(Art.CardNavy).Pad(Roomy, Hairline, Margin, Spacing).Size(240, 108),
                    LevelBanner.EnterButton(TextId.DungeonStart, OnStartGameClick).Named("StartBtn").Width(400)
                        .As(out StartGameButton),
                    AdStartButton())
                .Gap(40).Centered(),
            Note(TextId.DungeonKeyRule).Centered())
        .Part("Title", out TitleTypeText);

    /// <summary>
    /// The "Newest" sticker and the "Cleared" mark lie at the same edge, and SelectDifficulit shows
    /// one of them at a time.
    /// </summary>
    private Node LevelPicker() => Inset(
        Row(
                IconButton(Art.Previous, BackDifficulit, 104).Named("BackBtn").As(out BackButton),
                Row(Heading(TextId.DungeonDifficulty), Headline().Named("Level").Sized(TextSize.Huge).Tint(Palette.Gold)
                        .As(out DifficulitText))
                    .Gap(Roomy).Centered().Flex(),
                Sticker(TextId.DungeonNewest).Named("Newest").At(Anchor.Right, 130).As(out Diffi_On),
                Row(Picture(Art.Tick, 40), Line(TextId.DungeonCleared).Sized(TextSize.Small).Tint(Palette.Green)).Named("Cleared")
                    .Gap(Hairline).At(Anchor.Right, 120).As(out Diffi_Off),
                IconButton(Art.Next, NextDifficulit, 104).Named("NextBtn").As(out NextButton)));

    /// <summary>
    /// The icon depends on the dungeon and is set in RefreshView; the number depends on the level
    /// and is set in SelectDifficulit.
    /// </summary>
    private Node Reward() => Strip(
            Line(TextId.DungeonReward).Tint(Palette.Brown).Flex(),
            Picture(null, 72).As(out m_imgCurrency),
            Figure().Named("Drop").As(out DropNumberText))
        .Gap(Spacing).Height(100);

    /// <summary>
    /// Both states are gold and differ in content: one has the video icon, the other only the text
    /// for a free start. The click handler is the same for both.
    /// </summary>
    private Node AdStartButton() => StateButton([(AdIsShown, ButtonColor.Gold), (AdIsSkipped, ButtonColor.Gold)])
        .InState(AdIsShown, Row(Picture(Art.Video, 60), ButtonText(TextId.DungeonStart)).Gap(Snug).Centered())
        .InState(AdIsSkipped, ButtonText(TextId.DungeonStartFree))
        .Named("AdStartBtn").Width(400).As(out AdStartGameButton)
        .Set<KestroButton>(button => button.onClick.Bind(OnAdStartGameClick));
}

/*
 * Builds one HP bar, with the sprite names its dressing picks from. The tree starts out as a plain
 * monster's bar, and SetPawnType then swaps sprites and heights and shows the level group for
 * arena fish. The track begins 2 units left of the fills and SetWidth makes it 4 wider, so it
 * sticks out by 2 at each end.
 */
namespace Tidemarch.Game.UI.Main.Hud;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_BattleInfo_HPBar
{
    private const string PlayerBar = "Hud_HeroFill";
    private const string PlayerBgBar = "Hud_HeroTrack";
    private const string PlayerHPChangeBufferBar = "Hud_HeroTrail";
    private const string MonsterBar = "Hud_MonsterFill";
    private const string MonsterBGBar = "Hud_MonsterTrack";
    private const string BossBar = "Hud_BossFill";
    private const string BossBGBar = "Hud_BossTrack";
    /// <summary>
    /// Bosses and ordinary monsters share this trail.
    /// </summary>
    private const string EnemyHPChangeBufferBar = "Hud_Trail";
    private const string FishPlayerHpBar = "Arena_PlayerFill";
    private const string FishPlayerHpBgBar = "Arena_PlayerTrack";
    private const string FishPlayerChangeBufferBar = "Arena_Trail";
    private const string FishMonsterHpBar = "Arena_OpponentFill";
    private const string FishMonsterHpbgBar = "Arena_OpponentTrack";
    /// <summary>
    /// The growth sprites are set once by the layout; Dress does not replace them.
    /// </summary>
    private const string FishExpBar = "Arena_GrowthFill";
    private const string FishExpBgBar = "Arena_GrowthTrack";

    // The root is the point where the bar begins; its parts grow to the right from there.
    public Node Layout() => Group(
            Picture(MonsterBGBar).Named("HPBGBar").At(Anchor.Left, -TrackMargin / 2).As(out HPBGBar),
            Filling(EnemyHPChangeBufferBar).Named("HPChangeBufferBar").As(out HPChangeBufferBar),
            Filling(MonsterBar).Named("HPBar").As(out HPBar),
            FishParts().Named("Level").At(Anchor.Left).Hidden().As(out levelGo))
        .Size(0).With(out Follower);

    /// <summary>
    /// FillAmount uncovers the picture from the left, so 0.25 shows its left quarter while the
    /// width stays as set.
    /// </summary>
    private static Node Filling(string sprite) => Picture(sprite).At(Anchor.Left).Set<Image>(image => image.Fill = FillMode.LeftToRight);

    // These keep the sizes of their pictures, whatever width the bar is given.
    private Node FishParts() => Group(
            Picture(FishExpBgBar).Named("ExpBarBG").At(Anchor.Left, -TrackMargin / 2, 16),
            Filling(FishExpBar).Named("ExpBar").At(Anchor.Left, 0, 16).As(out ExpBar),
            Picture(ArenaArt.PlayerBadge).Named("Level_Bg").At(Anchor.Center, -22, 5).As(out Level_Bg),
            Caption().Sized(TextSize.Small).Named("LevelText").At(Anchor.Center, -22, 4).As(out levelTxt))
        .Size(0);
}

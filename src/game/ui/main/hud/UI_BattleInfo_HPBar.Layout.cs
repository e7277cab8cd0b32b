using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_BattleInfo_HPBar
{
    private const string PlayerBar = "Hud_HeroFill";
    private const string PlayerBgBar = "Hud_HeroTrack";
    private const string PlayerHPChangeBufferBar = "Hud_HeroTrail";
    private const string MonsterBar = "Hud_MonsterFill";
    private const string MonsterBGBar = "Hud_MonsterTrack";
    private const string BossBar = "Hud_BossFill";
    private const string BossBGBar = "Hud_BossTrack";
    private const string EnemyHPChangeBufferBar = "Hud_Trail";

    // The root is the point where the bar begins; its parts grow to the right from there.
    public Node Layout() => Group(
            Picture(MonsterBGBar).Named("HPBGBar").At(Anchor.Left, -TrackMargin / 2).As(out HPBGBar),
            Filling(EnemyHPChangeBufferBar).Named("HPChangeBufferBar").As(out HPChangeBufferBar),
            Filling(MonsterBar).Named("HPBar").As(out HPBar))
        .Size(0).With(out Follower);

    private static Node Filling(string sprite) => Picture(sprite).At(Anchor.Left).Set<Image>(image => image.Fill = FillMode.LeftToRight);
}

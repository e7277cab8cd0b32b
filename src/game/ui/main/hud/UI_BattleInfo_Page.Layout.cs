using static Tidemarch.Game.Theme;

namespace Tidemarch.Game;

public sealed partial class UI_BattleInfo_Page
{
    private const int FlashFrames = 8;

    private static readonly DamageFontConfig s_normalFont = new(new DamageFont(Palette.Ink, 3.5f), (int)TextSize.Small);
    private static readonly DamageFontConfig s_criticalFont = new(new DamageFont(Palette.Wine, 4), (int)TextSize.Normal);

    // Where the texts of a pool's numbers come to rest. A pool deals its numbers in turn, so hits that follow each other land
    // side by side instead of on one spot. The hero's stay near the target and clear its head; the others' lie around them.
    private static readonly Vector2[] s_heroRests = [new(0, 40), new(-76, 82), new(76, 82), new(0, 124)];
    private static readonly Vector2[] s_partnerRests = [new(148, 36), new(-148, 36), new(148, 128), new(-148, 128), new(0, 166)];

    public override Node Layout()
    {
        m_hpBarPref = Prototype<UI_BattleInfo_HPBar>();
        m_damageNumPref = Prototype<UI_BattleInfo_DamageNum>();
        m_levelChangeEffect = new UIImageAnimation
        {
            spriteReferences = [.. Enumerable.Range(1, FlashFrames).Select(frame => $"Hud_Flash_{frame}")],
            spritePerFrame = 1,
            loop = false,
        };
        return Overlay(
                Overlay().Named("HPBars").As(out m_hpBarRoot),
                Overlay().Named("DamageNumbers").As(out m_damageNumRoot),
                Picture().Named("LevelFlash").Band(0, BattleBottom).Hidden().With(m_levelChangeEffect),
                Bar(BarColor.Violet, 44).Named("PearlBar").Progress(out BossHPBar).Width(700).At(Anchor.Top, -20, 276)
                    .With(new UI_BattleInfo_PearlBossHPBar())
                    .Add(Picture(Art.Item(ItemId.SmallDrawBox), 100).At(Anchor.Right, -70, -6)
                        .Add(Caption().Named("PearlTreatureTxt").Tint(Palette.Gold).At(Anchor.BottomRight, -10, -12)
                            .As(out PearlTreatureTxt))))
            .PassThrough();
    }
}

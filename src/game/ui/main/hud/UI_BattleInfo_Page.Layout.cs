/*
 * Builds the page's layers and the two prototypes that its pools clone from. Bars and numbers get
 * separate roots, which are also the parents of the clones. The flash and the pearl boss's bar are
 * single pictures that the page switches on and off.
 */
namespace Tidemarch.Game.UI.Main.Hud;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_BattleInfo_Page
{
    /// <summary>
    /// The frames count from 1, so the sprites run from Hud_Flash_1 to Hud_Flash_8.
    /// </summary>
    private const int FlashFrames = 8;

    private static readonly DamageFontConfig s_normalFont = new(new DamageFont(Palette.Ink, 3.5f), (int)TextSize.Small);
    private static readonly DamageFontConfig s_criticalFont = new(new DamageFont(Palette.Wine, 4), (int)TextSize.Normal);

    public override Node Layout()
    {
        // Needed before the first clone, and OnAwake already makes some.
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

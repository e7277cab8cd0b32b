/*
 * Builds the card of one summon pool. Of wraps the private Layout in a template; Layout records
 * the pool, takes its texts, lock and red point from Describe, and joins the showcase, the level
 * bar and the three summon buttons. The labels and buttons captured on the way are those that
 * RefreshUI writes to, and the clicks are bound to the handlers in the other half of the class.
 */
namespace Tidemarch.Game.UI.Shop.Summon.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

// The tutorial's paths go through "Pool_…/Buttons".
public sealed partial class SummonPoolCard
{
    private const float Height = 486;
    /// <summary>
    /// Shared by the advertisement button and the paid ones, so that the row stays level.
    /// </summary>
    private const float SummonButtonHeight = 124;

    /// <summary>
    /// The pool is part of the template's name because pictures, texts and lock differ from pool to
    /// pool, so one template could not serve them all.
    /// </summary>
    public static Node Of(ESummonType pool) =>
        View(Views.Template<SummonPoolCard>($"Pool_{pool}", card => card.Layout(pool)), out SummonPoolCard _);

    /// <summary>A pool's finest prizes, afloat around the rarest.</summary>
    private static Node Showcase(ESummonType pool)
    {
        // Finest has to yield three ids, as entries 0 to 2 are all read below. The first takes the
        // middle and the largest size.
        string[] prizes = [.. new SummonPool(pool).Finest(3).Select(id => GameData.Tables.TBItemConfig.Get(id).Icon)];

        // A partner's picture leaves room for its moves, so it needs a larger box to look as large.
        float scale = pool == ESummonType.Mate ? 1.4f : 1;
        // Only the prizes scale. At 1.4 the side pictures measure 173.6 instead of 124 and the
        // middle one 294 instead of 210, while offsets and frame stay as they are.
        return Group(
                Picture(Art.Rays, 400).Faded(0.7f).At(Anchor.Center).Spinning(24),
                Picture(prizes[1], 124 * scale).At(Anchor.Center, -166, 22).Rotated(10).Bobbing(8, 2.9f).With(new IdleClip()),
                Picture(prizes[2], 124 * scale).At(Anchor.Center, 166, 22).Rotated(-10).Bobbing(8, 3.4f).With(new IdleClip()),
                Picture(prizes[0], 210 * scale).At(Anchor.Center).Bobbing().With(new IdleClip()),
                Picture(Art.Sparkle, 44).At(Anchor.Center, -104, -84).Pulsing(0.4f, 1.3f),
                Picture(Art.Sparkle, 34).At(Anchor.Center, 112, -66).Pulsing(0.4f, 1.7f))
            .Named("Showcase").Size(500, 280);
    }

    public static int NameOf(ESummonType pool) => Describe(pool).Name;

    /// <summary>
    /// The last arm serves Mate and any value not named above it, so a new pool shows the texts,
    /// lock and red point of Mate until it gets an arm of its own.
    /// </summary>
    private static (int Name, int Note, int Lock, EnumRedPointKey Dot) Describe(ESummonType pool) => pool switch
    {
        ESummonType.Equip => (TextId.EquipPool, TextId.EquipPoolNote, LockId.EquipSummon, EnumRedPointKey.Summon_Equip),
        ESummonType.Skill => (TextId.SkillPool, TextId.SkillPoolNote, LockId.SkillSummon, EnumRedPointKey.Summon_Skill),
        _ => (TextId.MatePool, TextId.MatePoolNote, LockId.MateSummon, EnumRedPointKey.Summon_Mate),
    };

    /// <summary>
    /// The number of draws goes into the node's name, so 11 gives Summon11Btn, and changing a
    /// summon size renames the node. Only Ready and NotNow are declared, so these buttons have no
    /// look for UsedUp. The price is left to RefreshSummonButton, which writes it to the captured
    /// cost label.
    /// </summary>
    private static Node PaidButton(int times, Action onClick, out KestroButton button, out Label cost) =>
        StateButton([(SummonButton.Ready, ButtonColor.Green), (SummonButton.NotNow, ButtonColor.Grey)],
                CostContent(SummonButton.TimesText(times), Art.Diamond))
            .Named($"Summon{times}Btn").Height(SummonButtonHeight).As(out button).Part("Cost", out cost)
            .Set<KestroButton>(paid => paid.onClick.Bind(onClick));

    private Node Layout(ESummonType pool)
    {
        // Data and the click handlers read this field, so it decides which pool the card shows and
        // draws from.
        m_SummonType = pool;
        var (name, note, lockId, dot) = Describe(pool);
        // The lock and the text on its cover come from the same lockId, so the explanation always
        // matches the lock. The advertisement button is badged with the shop's red point key as
        // well as the pool's own.
        return Group(
                Group(Showcase(pool).At(Anchor.TopRight, 4, -4)).Fill(8, 8, 8, 160).Clipped(),
                Column(
                        Row(Headline(name).Tint(Palette.Gold),
                            HelpButton(OnSummonInfoClick).Named("InfoBtn").Size(88).Scaled(0.8f)),
                        Caption(note).Left().Sized(TextSize.Small),
                        Row(Row(Caption(TextId.LevelPrefix), Caption().Named("Level").Sized(TextSize.Large).As(out m_SummonLvText)).Gap(Hairline),
                            Bar(BarColor.Gold, 42).Flex().As(out m_SummonLvProgress).Part("Text", out m_SummonLvProgressText)))
                    .Gap(Spacing).Width(450).At(Anchor.TopLeft, 36, 16),
                Pill(Picture(Art.Video, 40), Small(TextId.FreeToday), Small().Named("Today").Tint(Palette.Lime)
                        .As(out m_AdSummonTodayText), Picture(Art.Help, 40))
                    .Named("AdInfoBtn").Size(ButtonWidth, 64).At(Anchor.BottomLeft, Margin, 172).OnClick(OnAdInfoClick),
                Row(
                        View(out m_AdSummonBtn).Named("AdSummonBtn").Height(SummonButtonHeight).Badged(EnumRedPointKey.Shop, dot)
                            .With(new WXAdInfo { adsTrigger = SummonAds.TriggerOf(pool) })
                            .Set<AdSummonButton>(button => button.OnClick.Bind(OnAdSummonClick)),
                        PaidButton(ShopAndSummonUtil.SmallSummonTimes, OnSummon11Click, out m_Summon11Btn, out m_summon11Cost),
                        PaidButton(ShopAndSummonUtil.LargeSummonTimes, OnSummon35Click, out m_Summon35Btn, out m_summon35Cost))
                    .Named("Buttons").Gap(Spacing).At(Anchor.Bottom, 0, 20))
            .Named($"Pool_{pool}").On(ShopArt.Pool(pool)).Height(Height)
            .Locked(lockId).Part("Locker", cover => cover.Gap(Spacing).Add(
                Pill(Caption(GameData.Tables.TBFunctionUnlockConfig.Get(lockId).TextId))));
    }
}

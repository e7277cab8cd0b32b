/*
 * Turns battle events into damage numbers, HP bars and the level flash. A hurt event pops a number
 * or bar from a pool, places it over the pawn and leaves it to run by itself; the number comes
 * back through RecycleDamageNum and the bar through OnHpBarReturnPool. The map from health to bar
 * keeps each health to a single bar. Sleep mode suppresses the flash, the bars and the numbers of
 * ordinary hurt events.
 */
namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>What floats over the fighting: damage numbers, HP bars, and the flash between levels.</summary>
public sealed partial class UI_BattleInfo_Page : UIPageBase
{
    /// <summary>
    /// How many numbers the capped pool is given, and so how many of its hits can show at once.
    /// </summary>
    private const int m_partnerLabelSize = 10;
    private const float m_damageNumRange = 20;
    private const float NumberLift = 80;
    private const float BossExtraLift = 0.5f;

    private static readonly Color s_heroHurtColor = new(1, 0.35f, 0.3f);

    /// <summary>
    /// Holds the bars in use. An entry must go when its bar returns to the pool, or that health
    /// could not get a bar again.
    /// </summary>
    private readonly Dictionary<BaseHealth, UI_BattleInfo_HPBar> healthToHpBarMap = [];
    private readonly Pool<UI_BattleInfo_DamageNum> m_damageNumPool;

    // It has no factory, which caps the numbers of hits that the hero neither deals nor takes.
    private readonly Pool<UI_BattleInfo_DamageNum> m_damagePartnerNumPool = new();
    private UI_BattleInfo_DamageNum m_damageNumPref = null!;
    private UI_BattleInfo_HPBar m_hpBarPref = null!;
    private UiRect m_damageNumRoot = null!;
    private UiRect m_hpBarRoot = null!;
    private UIImageAnimation m_levelChangeEffect = null!;

    public UI_BattleInfo_Page()
    {
        m_damageNumPool = new(CreateDamageNum);
        HpBarPool = new(CreateHPBar);
    }

    public override EUIPageType PageType => EUIPageType.BattleInfo;

    public Pool<UI_BattleInfo_HPBar> HpBarPool { get; }

    public void RecycleDamageNum(UI_BattleInfo_DamageNum number)
    {
        // A number that no longer exists must not go back into a pool, where a later hit would pop
        // it.
        if (!number.Exists())
            return;
        number.Object.SetActive(false);
        (number.IsFromPartner ? m_damagePartnerNumPool : m_damageNumPool).Push(number);
    }

    protected override void OnAwake()
    {
        // Fills the pool that has no factory. The mark is set before recycling, because it decides
        // which pool a number goes to, now and after every later use.
        for (int i = 0; i < m_partnerLabelSize; i++)
        {
            var number = CreateDamageNum();
            number.IsFromPartner = true;
            RecycleDamageNum(number);
        }
    }

    protected override void OnOpen()
    {
        GameEvents.PlayerGetHurt.Listen(WhileOpen, OnPlayerGetHurt);
        GameEvents.PawnGetHurt.Listen(WhileOpen, OnPawnGetHurt);
        GameEvents.PearlBossGetHurt.Listen(WhileOpen, OnBossHPChange);
        GameEvents.MainLevel_LevelStart.Listen(WhileOpen, OnLevelChange);
        GameEvents.MainLevel_CyclicBattle.Listen(WhileOpen, OnLevelChange);
        GameEvents.ExitFishFight.Listen(WhileOpen, OnLevelChange);
        GameEvents.Dungeon_BattleStart.Listen(WhileOpen, OnDungeonEnter);
        GameEvents.Dungeon_BattleEnd.Listen(WhileOpen, OnDungeonBattleEnd);
        GameEvents.FishFightFishSpawn.Listen(WhileOpen, OnFishSpawn);
        GameEvents.FishFightCheckLevelBg.Listen(WhileOpen, ShowLevelBg);
        // Registers the boss bar as cover, so that OffTheControls moves numbers away from it;
        // OnClose takes the same rectangle out again.
        OpenWater.Cover([BossHPBar.Rect]);
    }

    protected override void OnShow()
    {
        // Showing the page plays the flash too. The boss bar stays hidden until a pearl dungeon
        // starts.
        OnLevelChange();
        BossHPBar.Object.SetActive(false);
    }

    protected override void OnClose() => OpenWater.Uncover([BossHPBar.Rect]);

    private UI_BattleInfo_DamageNum CreateDamageNum() => m_damageNumPref.Instantiate(m_damageNumRoot);

    private UI_BattleInfo_HPBar CreateHPBar()
    {
        var bar = m_hpBarPref.Instantiate(m_hpBarRoot);
        // The bar decides for itself when it is done, so it needs this way back to the map and the
        // pool.
        bar.OnReturnToPool = OnHpBarReturnPool;
        return bar;
    }

    private void OnPlayerGetHurt(BigInteger damage, Pawn attacker, bool isCrit, PlayerHealth health, int skillId)
    {
        if (SleepModeSystem.isSleepModeOn)
            return;
        // Hits on the hero look alike whatever the skill, so no text style is looked up.
        ShowDamageText(damage, attacker, health, s_heroHurtColor, s_normalFont);
        ShowHPBar(health);
    }

    private void OnPawnGetHurt(BigInteger damage, Pawn attacker, bool isCrit, Health health, int skillId)
    {
        if (SleepModeSystem.isSleepModeOn)
            return;
        ShowSkillDamage(damage, attacker, isCrit, health, skillId);
        ShowHPBar(health);
    }

    private void ShowSkillDamage(BigInteger damage, Pawn attacker, bool isCrit, BaseHealth health, int skillId)
    {
        // The skill names the text style, and the style has one colour for critical hits and one
        // for the rest.
        var style = GameData.Tables.TBDamageTextConfig[GameData.Tables.TBSkillConfig[skillId].DamageTextId];
        var rgb = isCrit ? style.FontColorCrit : style.FontColor;
        ShowDamageText(damage, attacker, health, new Color(rgb.X, rgb.Y, rgb.Z), isCrit ? s_criticalFont : s_normalFont);
    }

    private void ShowDamageText(BigInteger damage, Pawn attacker, BaseHealth health, Color color, DamageFontConfig lettering)
    {
        var target = health.Owner;
        bool involvesHero = attacker.PawnType == EPawnType.Player || target.PawnType == EPawnType.Player;
        // The damage is tested first, so that a hit below 1 takes no number out of a pool. If the
        // capped pool is empty, the hit goes unshown.
        if (damage < 1 || (involvesHero ? m_damageNumPool : m_damagePartnerNumPool).Pop() is not { } number)
            return;

        var onScreen = CameraHandler.Instance.Camera.WorldToScreenPoint(target.Trans.Position2D);
        var scatter = new Vector2(Rng.Range(-m_damageNumRange, m_damageNumRange), Rng.Range(-m_damageNumRange, m_damageNumRange));
        // A monster's row can enlarge its numbers; other targets, and monsters without a row, use
        // 1.
        float size = target is Monster { Config: { } row } ? row.DamageTextSize : 1;
        // Larger numbers start higher, and a boss adds half a step: at size 1 the lift is 80, or
        // 120 over a boss.
        float lift = NumberLift * (size + (target.PawnType == EPawnType.Boss ? BossExtraLift : 0));

        number.Object.SetActive(true);
        number.m_battleInfo_Page = this;
        number.Transform.LocalScale = new Vector3(size);
        number.Transform.SetAsLastSibling();
        // Sweep measures the text and its font size, so the damage must be set before the number
        // is placed.
        number.SetDamage(damage, lettering.font, color, lettering.fontSize);

        var place = m_damageNumRoot.ScreenToLocal(onScreen) + scatter + new Vector2(0, lift);
        // The place is a local point of the root, while the anchored position is counted from the
        // root's centre.
        number.Rect.AnchoredPosition = OffTheControls(place, number.Sweep(size)) - m_damageNumRoot.Bounds.Center;
    }

    // The numbers of one moment may overlap each other, but none is drawn under a control that floats over the battle: one
    // that would be goes the shortest way off it.
    private Vector2 OffTheControls(Vector2 place, Rect sweep)
    {
        // Cover is tested on screen, over the whole area the number will pop through and not just
        // where it settles. The way off is a screen distance too, so the place is converted there
        // and back.
        var onScreen = Rect.FromCorners(m_damageNumRoot.LocalToScreen(place + sweep.Min), m_damageNumRoot.LocalToScreen(place + sweep.Max));
        var water = OpenWater.Now;
        if (!water.IsUnderCover(onScreen))
            return place;
        return m_damageNumRoot.ScreenToLocal(m_damageNumRoot.LocalToScreen(place) + water.ShortestWayOff(onScreen));
    }

    private void ShowHPBar(BaseHealth health)
    {
        // The map is asked first, so a pawn that already has a bar does not draw another from the
        // pool.
        if (healthToHpBarMap.ContainsKey(health) || HpBarPool.Pop() is not { } bar)
            return;
        bar.Object.SetActive(true);
        // Must come before SetPawnType, which reads the level of an arena fish from the health
        // followed here.
        bar.Follow(health);

        // The follower's offset uses this width as it is, while the bar's parts need it in pixels.
        // The bar grows to the right from its root, so half the width to the left centres it over
        // the pawn.
        float width = BaseHealth.BarExtent(health.HpBarWidth);
        bar.SetWidth(UIModule.Instance.GetPixelSize(width));
        bar.Follower.target = health.Owner.Trans;
        bar.Follower.offset = new Vector2(-width / 2, BaseHealth.BarExtent(health.HpBarHeight));
        bar.Follower.SetLocation();

        healthToHpBarMap.Add(health, bar);
        bar.SetPawnType(health.Owner.PawnType);
    }

    private void OnHpBarReturnPool(UI_BattleInfo_HPBar bar, BaseHealth? health)
    {
        // The bar hands over its health before forgetting it; null means there is no entry to
        // remove.
        if (health is not null)
            healthToHpBarMap.Remove(health);
        HpBarPool.Push(bar);
    }

    private void OnLevelChange()
    {
        // The picture is active just while the flash plays, so events that arrive together give
        // one flash. The callback hides it, which lets the next one start.
        if (SleepModeSystem.isSleepModeOn || m_levelChangeEffect.Object.ActiveSelf)
            return;
        m_levelChangeEffect.Object.SetActive(true);
        m_levelChangeEffect.Play(OnLevelChangePlayFinish);
    }

    private void OnLevelChangePlayFinish() => m_levelChangeEffect.Object.SetActive(false);
}

namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>The bar over a hurt pawn. A paler fill trails behind damage and runs ahead of healing.</summary>
public sealed partial class UI_BattleInfo_HPBar : Component, IView, IFrameStep, IPoolElement
{
    private readonly Listeners m_listeners = new();

    private const float hideDelay = 3;
    private const float BossHeight = 23;
    private const float NormalHeight = 12;
    private const float TrackMargin = 4;
    private const float SlideDelay = 0.1f;
    private const float SlideSeconds = 0.3f;

    public Action<UI_BattleInfo_HPBar, BaseHealth?>? OnReturnToPool;
    public UIFollower Follower = null!;

    private readonly EventModule.KestroEventDeliver<BigInteger, BigInteger, BaseHealth> m_onHPChange;
    private readonly EventModule.KestroEventDeliver<float, float, int, BaseHealth> m_onExpChange;
    private Image HPBar = null!;
    private Image HPBGBar = null!;
    private Image HPChangeBufferBar = null!;
    private bool autoHide = true;
    private bool isTakingDamage;
    private float elapsedTime;

    // The fill that is on its way to the latest value. Not a tween, since every hit would make one.
    private Image? m_sliding;
    private float m_slideFrom;
    private float m_slideTo;
    private float m_slideAge;

    public UI_BattleInfo_HPBar() => (m_onHPChange, m_onExpChange) = (OnHPChange, OnExpChange);

    public BaseHealth? AssociatedHealth { get; private set; }

    /// <summary>
    /// Starts full, as every bar comes out of the pool: the blow that shows it is announced before it lands, and the change
    /// of health that follows brings the fill down to what is left.
    /// </summary>
    public void Follow(BaseHealth health)
    {
        AssociatedHealth = health;
        isTakingDamage = false;
    }

    public void SetWidth(float value)
    {
        HPBGBar.Rect.Width = value + TrackMargin;
        HPBar.Rect.Width = HPChangeBufferBar.Rect.Width = value;
    }

    public void SetPawnType(EPawnType type)
    {
        autoHide = true;
        levelGo.SetActive(false);
        switch (type)
        {
            case EPawnType.Player:
                Dress(PlayerBar, PlayerBgBar, PlayerHPChangeBufferBar, BossHeight);
                break;
            case EPawnType.Boss:
                Dress(BossBar, BossBGBar, EnemyHPChangeBufferBar, BossHeight);
                break;
            case EPawnType.FishPlayer:
                DressAsFish(FishPlayerHpBar, FishPlayerHpBgBar);
                break;
            case EPawnType.FishMonster:
                DressAsFish(FishMonsterHpBar, FishMonsterHpbgBar);
                break;
            default:
                Dress(MonsterBar, MonsterBGBar, EnemyHPChangeBufferBar, NormalHeight);
                break;
        }
    }

    public void SetProgress(float value)
    {
        value = Mathx.Clamp01(value);
        var (jumping, sliding) = HPBar.FillAmount > value ? (HPBar, HPChangeBufferBar) : (HPChangeBufferBar, HPBar);
        jumping.FillAmount = value;
        CompleteSlide();
        // A heal that was still growing the health fill would end above the blow that came after it: the fill never shows
        // more health than the pawn has.
        HPBar.FillAmount = Math.Min(HPBar.FillAmount, value);
        (m_sliding, m_slideFrom, m_slideTo, m_slideAge) = (sliding, sliding.FillAmount, value, 0);
    }

    public void ReturnToPool()
    {
        CompleteSlide();
        HPBar.FillAmount = HPChangeBufferBar.FillAmount = 1;
        Object.SetActive(false);
        OnReturnToPool?.Invoke(this, AssociatedHealth);
        AssociatedHealth = null;
    }

    public void PoolReset() => CompleteSlide();

    public void OnFrame()
    {
        Slide();
        if (isTakingDamage && autoHide)
            elapsedTime += Time.Delta;
        if (AssociatedHealth?.Owner is not { Object.IsActive: true } || (isTakingDamage && elapsedTime > hideDelay))
            ReturnToPool();
    }

    protected override void OnEnable()
    {
        GameEvents.HealthChange.Listen(m_listeners, m_onHPChange);
        GameEvents.FishFightFishExpChange.Listen(m_listeners, m_onExpChange);
    }

    protected override void OnDisable()
    {
        m_listeners.RemoveAll();
    }

    private static float RatioOf(BigInteger hp, BigInteger maxHp) => (float)BigIntegerUtil.MulDiv(hp, GrowthProperty.One, maxHp) / GrowthProperty.One;

    private void OnHPChange(BigInteger hp, BigInteger maxHp, BaseHealth health)
    {
        if (health != AssociatedHealth)
            return;
        if (hp < 1)
        {
            ReturnToPool();
            return;
        }
        SetProgress(RatioOf(hp, maxHp));
        elapsedTime = 0;
        isTakingDamage = true;
    }

    private void Dress(string fill, string track, string buffer, float height)
    {
        HPBar.Sprite = Assets.Load<Sprite>(fill);
        HPBGBar.Sprite = Assets.Load<Sprite>(track);
        HPChangeBufferBar.Sprite = Assets.Load<Sprite>(buffer);
        HPBar.Rect.Height = HPChangeBufferBar.Rect.Height = HPBGBar.Rect.Height = height;
    }

    private void Slide()
    {
        if (m_sliding is null)
            return;
        m_slideAge += Time.Delta;
        if (m_slideAge < SlideDelay + SlideSeconds)
            m_sliding.FillAmount = Mathx.Lerp(m_slideFrom, m_slideTo, (m_slideAge - SlideDelay) / SlideSeconds);
        else
            CompleteSlide();
    }

    private void CompleteSlide()
    {
        m_sliding?.FillAmount = m_slideTo;
        m_sliding = null;
    }
}

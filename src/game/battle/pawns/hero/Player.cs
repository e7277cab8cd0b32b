/*
 * Sets the hero up, answers events about its weapon and attributes, and switches it between alive
 * and dead. LateInit fills the weapon and skill slots and registers the listeners, which OnRelease
 * removes together. After that, each update hands over to AIControl, which does nothing while
 * IsPlayerAlive is false. Relive turns that flag on and OnPlayerDead turns it off.
 */
namespace Tidemarch.Game.Battle.Pawns.Hero;

/// <summary>The hero: its attributes, its weapon and its life. How it fights is in Player.Control.cs.</summary>
public sealed partial class Player : Ally
{
    public const string LEVEL_UP_SOUND = SoundId.LevelUp;
    private const float LevelUpInterval = 0.1f;
    private const float LevelUpEffectSeconds = 1;

    internal Template m_levelupFX = null!;

    private readonly Listeners m_listeners = new();
    private double m_timePoint;
    private int m_currentWeaponId;

    public PlayerCamera playerCamera { get; private set; } = null!;
    public GameModeMain? GameMode { get; set; }
    public bool IsPlayerAlive { get; private set; }

    public override EPawnType PawnType => EPawnType.Player;

    public override BigInteger GetProperty(EPlayerPropertyType type)
    {
        var value = GameSystemModule.Instance.GetProperty(type);
        var buff = SkillComp?.GetPropertyFromBuff(type) ?? BigInteger.Zero;
        // Buffs are shares of One added to the base. Multiplying before dividing keeps the
        // fraction that integer division would drop from the factor: a buff of half of One turns 7
        // into 10, not 7.
        return buff.IsZero ? value : value * (GrowthProperty.One + buff) / GrowthProperty.One;
    }

    public void Relive()
    {
        IsPlayerAlive = true;
        Health.ResetHPByProperty(broadCastMsg: true);
        ResetSkillData();
    }

    public void OnPlayerDead()
    {
        IsPlayerAlive = false;
        CurrentWorld.GetGameMode<GameModeMain>()?.OnPlayerDead();
        UIModule.Instance.ShowBubbleTips(TextId.HeroDefeated);
    }

    protected override void LateInit()
    {
        playerCamera = Object.Require<PlayerCamera>();
        SoundModule.Instance.LoadAudioClip(LEVEL_UP_SOUND);
        InitWeapon();
        InitSkill();
        Direction = 1;

        GameEvents.SkillButtonInput.Listen(m_listeners, OnSkillInput);
        GameEvents.AutoSkillInput.Listen(m_listeners, OnAutoSkillInput);
        GameEvents.PropertyUpgrade.Listen(m_listeners, OnRolePropertyUpgrate);
    }

    protected override void OnRelease() => m_listeners.RemoveAll();

    protected override void OnUpdate(float delta) => AIControl();

    private void InitWeapon()
    {
        OnWeaponChange();
        GameEvents.ChangeWeapon.Listen(m_listeners, OnWeaponChange);
    }

    private void OnWeaponChange()
    {
        if (PlayerWeaponSystem.Instance.GetCurrentWeaponItemData() is not { Id: > 0 } weapon)
        {
            Log.Error("WeaponChange !!!!!!");
            return;
        }

        if (weapon.Id == m_currentWeaponId)
            return;

        // The id is stored before the load starts, so when an earlier weapon's sprite arrives
        // late, ShowWeapon sees another id and leaves the newer weapon in place.
        m_currentWeaponId = weapon.Id;
        ShowWeapon(weapon.Id).Forget();
    }

    private async Task ShowWeapon(int weaponId)
    {
        var sprite = await Assets.LoadAsync<Sprite>(GameData.Tables.TBWeaponConfig.Get(weaponId).WeaponRes);
        if (sprite == null || IsDestroyed || weaponId != m_currentWeaponId)
            return;

        Assets.Release(m_weaponRender.Sprite);
        m_weaponRender.Sprite = sprite;
    }

    private void OnRolePropertyUpgrate(EPlayerPropertyType type)
    {
        // A burst of upgrades shares one effect and sound. With upgrades at 5.00, 5.05 and 5.12
        // seconds, the second is skipped and the third shows. The attribute values do not depend
        // on this, as GetProperty reads them at each call.
        if (m_timePoint >= Time.Now)
            return;

        m_timePoint = Time.Now + LevelUpInterval;
        BattleEffects.Show(m_levelupFX, Trans.Position, 1, LevelUpEffectSeconds, m_root);
        SoundModule.Instance.PlayOneShot(LEVEL_UP_SOUND);
    }
}

/*
 * Flies a pooled currency piece to the hero and credits it on release. OnInit restarts the delay
 * and the speed, OnFixedUpdate moves the piece and hands it to DropDownRecycle on arrival, and
 * OnRelease pays out if IsValid is set. PoolReset clears the value and the flag, but the currency
 * and its icon stay for the next use.
 */
namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>A currency piece: it waits, flies to the hero, and is credited when it leaves the world.</summary>
public sealed class DropDownActor : Actor, IPoolElement
{
    /// <summary>
    /// Compared with a squared distance, so the piece arrives within about 0.32 units.
    /// </summary>
    private const float CollectDistanceSquared = 0.1f;

    internal float moveDelay = 0.5f;
    internal float m_acc = 10;
    internal SpriteRenderer m_renderCurrency = null!;

    private GameModeMain? m_gameMode;
    private float m_curSpeed;
    private double m_moveTimePoint;

    /// <summary>The piece carries a value that is still to be credited.</summary>
    public bool IsValid { get; set; }

    public BigInteger Value { get; set; }
    public ECurrencyNameId Currency { get; private set; } = ECurrencyNameId.Gold;

    private EVCChangeType Reason => Currency switch
    {
        ECurrencyNameId.Gold => EVCChangeType.MainLevel,
        ECurrencyNameId.Shell or ECurrencyNameId.Pearl => EVCChangeType.Dungeon,
        ECurrencyNameId.Diamond when m_gameMode?.CurrGameModeState() == EGameModeState.GameMainDiamondDungeon =>
            EVCChangeType.Dungeon,
        ECurrencyNameId.Diamond => EVCChangeType.MainTask,
        _ => EVCChangeType.None,
    };

    public void SetCurrency(ECurrencyNameId currencyNameId, BigInteger val)
    {
        Value = val;
        // The icon already matches, so only a change of currency loads one.
        if (currencyNameId == Currency)
            return;

        Currency = currencyNameId;
        LoadIcon(currencyNameId).Forget();
    }

    public void CollectDrop()
    {
        if (IsValid)
            CurrencyUtil.ModifyCurrencyNumber(Currency, Value, Reason, -1);
    }

    public void PoolReset()
    {
        Value = 0;
        IsValid = false;
    }

    protected override void OnInit()
    {
        m_gameMode = CurrentWorld.GetGameMode<GameModeMain>();
        m_curSpeed = 0;
        m_moveTimePoint = CurrentWorld.GameTime + moveDelay;
    }

    protected override void OnRelease() => CollectDrop();

    protected override void OnFixedUpdate(float delta)
    {
        if (!IsValid || m_moveTimePoint > CurrentWorld.GameTime || m_gameMode == null)
            return;

        // Without a living hero the flight is skipped and the piece is recycled at once.
        if (m_gameMode.Player is { IsPlayerAlive: true } hero)
        {
            // With an acceleration of 10 and a step of 0.02 seconds, the first step moves 0.004
            // units and the second 0.008.
            m_curSpeed += m_acc * delta;
            var goal = hero.Trans.Position2D;
            var position = Mathx.MoveTowards(Trans.Position2D, goal, m_curSpeed * delta);
            Trans.Position = new Vector3(position, 0);
            if (Vector2.DistanceSquared(position, goal) >= CollectDistanceSquared)
                return;
        }

        m_gameMode.DropDownRecycle(this);
    }

    private async Task LoadIcon(ECurrencyNameId currency)
    {
        m_renderCurrency.Object.SetActive(false);
        var icon = await Assets.LoadAsync<Sprite>(Art.Item(currency));
        // During the load the piece may have been destroyed or given another currency, whose icon
        // a late result must not replace.
        if (icon == null || IsDestroyed || currency != Currency)
            return;

        m_renderCurrency.Sprite = icon;
        m_renderCurrency.Object.SetActive(true);
    }
}

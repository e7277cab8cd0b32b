/*
 * Pays out currency for monster deaths. OnMonsterDead picks currency and amount by the current
 * state, and DropDown splits the amount over pooled pieces, each credited when DropDownRecycle
 * takes it out of the world. Whatever cannot be shown as a piece goes straight through Credit.
 */
namespace Tidemarch.Game.Battle.Modes.Main;

// The currency pieces that spill from monsters and fly to the hero.
public sealed partial class GameModeMain
{
    public const string DropAddress = "DropDownActor";
    /// <summary>
    /// The pool does not grow: with 20 pieces in flight, further ones are credited at once.
    /// </summary>
    private const int DropPoolSize = 20;
    private const float PieceScatter = 1;
    private const float DiamondScatter = 2;

    private readonly Pool<DropDownActor> m_dropDownPool = new();
    /// <summary>
    /// Holds the pieces in flight as well as the pooled ones, so that release can destroy them all.
    /// </summary>
    private readonly List<DropDownActor> m_dropDownList = [];

    /// <summary>Takes a piece out of the world, which credits its value.</summary>
    public void DropDownRecycle(DropDownActor drop)
    {
        CurrentWorld.RemoveActor(drop);
        drop.GO.SetActive(false);
        m_dropDownPool.Push(drop);
    }

    private void InitDropDownGold() => FillDropPool().Forget();

    private async Task FillDropPool()
    {
        var template = await Assets.LoadAsync<Template>(DropAddress);
        // The mode may have been released during the load; pieces made after that would never be
        // destroyed.
        if (template == null || IsDestroyed || !Player.inited)
            return;

        for (var i = 0; i < DropPoolSize; i++)
        {
            var drop = template.Instantiate<DropDownActor>();
            drop.GO.SetActive(false);
            m_dropDownPool.Push(drop);
            m_dropDownList.Add(drop);
        }
    }

    private void ReleaseAllDropDownActor()
    {
        foreach (var drop in m_dropDownList)
            CurrentWorld.DestoryActor(drop);
        m_dropDownList.Clear();
        m_dropDownPool.Clear();
    }

    private void OnMonsterDead(Monster monster)
    {
        switch (CurrGameModeState())
        {
            // Kills pay nothing here.
            case EGameModeState.GameMainGoldDungeon:
                break;
            case EGameModeState.GameMainDiamondDungeon:
                // Only for show: the diamonds come with the settlement.
                var pieces = Rng.Range(8, 12);
                var position = GamePlayUtil.GetPointAround(monster.Trans.Position, DiamondScatter, DiamondScatter);
                DropDown(position, ECurrencyNameId.Diamond, 0, pieces);
                break;
            // Also covers the shell and pearl dungeons, whose kills pay gold by the current main
            // level.
            default:
                var gold = GrowthProperty.DropAmount(Level.DropBaseValue, Level.DropTimes);
                DropDown(monster.Trans.Position, ECurrencyNameId.Gold, gold, Rng.Range(1, 5));
                break;
        }
    }

    private void DropDown(Vector3 position, ECurrencyNameId currency, BigInteger value, int pieces, float ratio = 1)
    {
        if (SleepModeSystem.isSleepModeOn)
        {
            Credit(currency, value);
            return;
        }

        // Multiplies before dividing, as whole-number division drops the fraction. If One were
        // 1000 and the bonus 200, 55 gold would become 55 * 1200 / 1000 = 66.
        if (currency == ECurrencyNameId.Gold)
            value = value * (GrowthProperty.One + Player.GetProperty(EPlayerPropertyType.CoinAdditive)) / GrowthProperty.One;

        // Needs at least one piece, or this divides by zero.
        var share = value / pieces;
        for (var i = 1; i <= pieces; i++)
        {
            var point = GamePlayUtil.GetPointAround(position, PieceScatter, PieceScatter);
            // The last piece takes the remainder, so the sum is exact: 10 in 3 pieces gives 3, 3
            // and 4.
            var pieceValue = i < pieces ? share : value - share * (pieces - 1);
            if (m_dropDownPool.Pop() is not { } drop)
            {
                Credit(currency, pieceValue);
                continue;
            }

            drop.Trans.Position = point;
            drop.GO.SetActive(true);
            // The value is set before the piece enters the world, because leaving the world
            // credits it.
            drop.SetCurrency(currency, pieceValue);
            drop.IsValid = true;
            CurrentWorld.AddActor(drop);
        }
    }

    private static void Credit(ECurrencyNameId currency, BigInteger value) =>
        CurrencyUtil.ModifyCurrencyNumber(currency, value, EVCChangeType.MainLevel, -1);
}

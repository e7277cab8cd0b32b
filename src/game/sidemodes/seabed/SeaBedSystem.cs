/*
 * Connects the sea bed to loading and to currency changes, and turns finished research into
 * bonuses. The tables set the default pickaxe limit and recovery time; loading a player then
 * rebuilds the research state and the red points and gives the pickaxes that came due.
 * CalculateResearchProperty sums the bonuses for each stat and derives the working values from the
 * defaults, so the tables must be loaded before the player's data.
 */
namespace Tidemarch.Game.SideModes.SeaBed;

/// <summary>
/// The sea bed: the recovery of pickaxes, the research tree with its bonuses, and the loading of the mine's board.
/// </summary>
public sealed partial class SeaBedSystem : BaseSubSystem<SeaBedSystem>, IPropertySystem, IUpdate
{
    private const int FirstPickaxes = 60;

    /// <summary>The sum of the researched bonuses for each stat.</summary>
    public Dictionary<EPlayerPropertyType, float> SeaBedPropertyDic { get; } = [];

    /// <summary>Multiplies the research stones that are found in the mine.</summary>
    public float GetSearchStoneRatio { get; private set; } = 1;

    /// <summary>Multiplies the time that a research takes.</summary>
    public float ResearchSpeed { get; private set; } = 1;

    bool IUpdate.Enabled => true;

    private static long Now => TimeUtil.GetCurrentTime(ETimeUnit.SECONDS);

    private static MineData Mine => Save.mineData.data;

    private static ResearchData Research => Save.researchData.data;

    public override void InitSystem()
    {
        base.InitSystem();
        GameEvents.Currency_Changed.Listen(Listeners, OnCurrencyChange);
    }

    public override void OnDataTableLoaded()
    {
        DefaultMaxPickCount = MaxPickCount = Tables.TBGlobalConfig.HammerRecoverUpperLimit;
        DefaultGetPickTimer = GetPickTimer = Tables.TBGlobalConfig.HammerRecoveryCD;
    }

    public override void OnPlayerDataLoad(PlayerBattleData playerData, bool isNewDay)
    {
        // No saved nodes means a new player, who gets the tree from the table and the first
        // pickaxes. These are added directly and not through GetPick, so the limit does not cut
        // them.
        if (Research.ResearchNodes.Count > 0)
        {
            CalculateResearchProperty();
        }
        else
        {
            Research.CopyTreeFromTable();
            Save.researchData.SetDirty();
            CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Pickaxe, FirstPickaxes);
        }

        nodeDic.Clear();
        foreach (var node in Research.ResearchNodes)
            nodeDic[node.Id] = node;
        // A research that came due while the game was closed still counts as running here; the
        // next OnUpdate finishes it.
        researchingNodeId = Research.ResearchNodes.FindLast(node => node.ReserachTime > 0)?.Id ?? 0;

        // The order matters: the red points need the ids in nodeDic, and CheckRedPointState reads
        // the isUnlock flags that CheckNodeUnlockState sets.
        InitRedPoint();
        CheckNodeUnlockState();
        CheckRedPointState();
        CheckGetPickStatus();
        if (isNewDay)
            BeginNewDay();
    }

    public BigInteger GetMultitive(EPlayerPropertyType playerPropertyType) =>
        SeaBedPropertyDic.TryGetValue(playerPropertyType, out float bonus) ? GrowthProperty.FloatToBigInt(bonus) : 0;

    private static void BeginNewDay()
    {
        var refills = Tables.TBAdRewardConfig;
        Mine.PickGetCount = refills[(int)ECurrencyNameId.Pickaxe].AdCount;
        Mine.DrillGetCount = refills[(int)ECurrencyNameId.Drill].AdCount;
        Mine.BombGetCount = refills[(int)ECurrencyNameId.Bomb].AdCount;
        // This counts the speed-ups already used, while the three counts above hold the refills
        // that are left, so it starts the day at 0 and they start full.
        Research.ResearchReduceCount = 0;
        Save.researchData.SetDirty();
    }

    private void CalculateResearchProperty()
    {
        // Cleared first, because the sums are rebuilt from all researched nodes and would
        // otherwise grow with each call.
        SeaBedPropertyDic.Clear();
        foreach (var node in Research.ResearchNodes.Where(node => node.ReserchCount > 0))
        {
            var stat = node.Row.AttributeId;
            SeaBedPropertyDic[stat] = SeaBedPropertyDic.GetValueOrDefault(stat) + node.BonusAt(node.ReserchCount);
        }
        GetPickMaxCountAndRecSpeed();
    }

    /// <summary>
    /// Works from the defaults and not from the current values, so repeated calls do not compound.
    /// A recovery bonus of 0.25 on a default of 600 seconds gives (1 - 0.25) * 600 = 450 seconds.
    /// </summary>
    private void GetPickMaxCountAndRecSpeed()
    {
        if (SeaBedPropertyDic.TryGetValue(EPlayerPropertyType.PickUpperLimit, out float limit))
            MaxPickCount = (int)((limit + 1) * (DefaultMaxPickCount + PickLimitStat));
        if (SeaBedPropertyDic.TryGetValue(EPlayerPropertyType.PickCDSpeed, out float recovery))
            GetPickTimer = (int)((1 - recovery) * DefaultGetPickTimer);
        if (SeaBedPropertyDic.TryGetValue(EPlayerPropertyType.ResearchStoneObtainedQuantity, out float stones))
            GetSearchStoneRatio = stones + 1;
        if (SeaBedPropertyDic.TryGetValue(EPlayerPropertyType.ResearchSpeed, out float speed))
            ResearchSpeed = 1 - speed;
    }

    private void OnCurrencyChange(ECurrencyNameId currency)
    {
        if (currency == ECurrencyNameId.ResearchStone)
            CheckRedPointState();
    }
}

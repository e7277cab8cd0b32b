namespace Tidemarch.Game.SideModes.SeaBed;

public sealed partial class SeaBedSystem
{
    private static readonly RedDots s_dots = new(EnumRedPointKey.SeaBed);

    /// <summary>The saved nodes by their ids.</summary>
    public Dictionary<int, ResearchNode> nodeDic { get; } = [];

    /// <summary>0 while no research runs.</summary>
    public int researchingNodeId { get; private set; }

    /// <summary>The advertisement speed-ups that are left today.</summary>
    public static int SpeedUpsLeft => Math.Max(0, Tables.TBGlobalConfig.ResearchAddAmountInDay - Research.ResearchReduceCount);

    /// <summary>The base price covers the first seconds, and every further minute that has begun adds to it.</summary>
    public static int GetSkipCostByTime(int seconds)
    {
        var global = Tables.TBGlobalConfig;
        int minutes = (int)MathF.Ceiling((seconds - global.ResearchSkipTimeBase) / (float)TimeSpan.SecondsPerMinute);
        return global.ResearchSkipCostBase + global.ResearchSkipCostAdditive * Math.Max(0, minutes);
    }

    /// <summary>How long the node's next level takes.</summary>
    public int SecondsNeeded(ResearchNode node) => (int)(ResearchSpeed * node.Row.ConsumeTime[node.ReserchCount]);

    /// <summary>For a running node; below 0 once it is due.</summary>
    public int SecondsLeft(ResearchNode node) => (int)(node.ReserachTime + SecondsNeeded(node) - Now);

    public void OnUpdate(float delta)
    {
        if (Research.ResearchNodes.Find(static node => node.ReserachTime != 0) is { } running && SecondsLeft(running) < 0)
            ResearchFinish(running);
        Save.researchData.SetDirty();
    }

    /// <summary>Pays for the node's next level and starts it. One research runs at a time.</summary>
    public bool TryToStartResearch(ResearchNode node)
    {
        if (researchingNodeId != 0 || CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.ResearchStone) < node.NextCost)
            return false;
        // Before the payment, which recomputes the red points.
        researchingNodeId = node.Id;
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.ResearchStone, -node.NextCost);
        node.ReserachTime = Now;
        return true;
    }

    /// <summary>Finishes the running research, for diamonds if it has time left.</summary>
    public bool ResearchFinishImmidately()
    {
        if (!nodeDic.TryGetValue(researchingNodeId, out var node))
            return false;
        if (SecondsLeft(node) is > 0 and int left)
        {
            int cost = GetSkipCostByTime(left);
            if (CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond) < cost)
            {
                UIModule.Instance.ShowBubbleTips(TextId.ResearchDiamondsShort);
                return false;
            }
            CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Diamond, -cost, EVCChangeType.Research);
        }
        ResearchFinish(node);
        return true;
    }

    /// <summary>Uses one of the day's speed-ups, which moves the start of the running research back.</summary>
    public void ReduceResearchTime()
    {
        if (SpeedUpsLeft == 0 || !nodeDic.TryGetValue(researchingNodeId, out var node))
            return;
        node.ReserachTime -= Tables.TBGlobalConfig.ResearchAddSkipSecond;
        Research.ResearchReduceCount++;
        Save.researchData.SetDirty();
    }

    /// <summary>The player has been told of the node's finished level.</summary>
    public static void Acknowledge(ResearchNode node)
    {
        node.justFinished = false;
        s_dots.Set(EnumRedPointKey.Seabed_Research_HasFinished, false);
    }

    private void ResearchFinish(ResearchNode node)
    {
        node.ReserchCount++;
        node.ReserachTime = 0;
        node.justFinished = true;
        researchingNodeId = 0;
        s_dots.Set(EnumRedPointKey.Seabed_Research_HasFinished, true);
        CheckNodeUnlockState();
        CheckRedPointState();
        CalculateResearchProperty();
        GameEvents.OnResearchDone.BroadCast(node.Id);
    }

    private void CheckNodeUnlockState()
    {
        foreach (var node in nodeDic.Values)
            node.isUnlock = node.Predecessors.All(id => !nodeDic.TryGetValue(id, out var earlier) || earlier.IsComplete);
    }

    private void InitRedPoint()
    {
        s_dots.AddRoot();
        s_dots.Add(EnumRedPointKey.Seabed_Research, EnumRedPointKey.SeaBed);
        s_dots.Add(EnumRedPointKey.Seabed_Research_HasFinished, EnumRedPointKey.Seabed_Research);
        foreach (int id in nodeDic.Keys)
            s_dots.Add(EnumRedPointKey.Seabed_Research_CanSeaerch, EnumRedPointKey.Seabed_Research, id);
    }

    private void CheckRedPointState()
    {
        var stones = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.ResearchStone);
        foreach (var node in nodeDic.Values)
        {
            bool invites = node.isUnlock && researchingNodeId == 0 && !node.IsComplete && stones > node.NextCost;
            s_dots.Set(EnumRedPointKey.Seabed_Research_CanSeaerch, node.Id, invites);
        }
    }
}

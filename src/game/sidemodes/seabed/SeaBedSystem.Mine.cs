namespace Tidemarch.Game.SideModes.SeaBed;

public sealed partial class SeaBedSystem
{
    // The pickaxe limit and the seconds for one pickaxe, before research. The tables replace these values.
    public int DefaultMaxPickCount { get; private set; } = 64;
    public int DefaultGetPickTimer { get; private set; } = 600;

    // The same with research.
    public int MaxPickCount { get; private set; } = 64;
    public int GetPickTimer { get; private set; } = 600;

    // The board, its object and the canvas of its effects, for as long as they are loaded.
    public TileClickHandler? Handler { get; private set; }
    public SceneObject? MineMap { get; private set; }
    public SceneObject? MineAnimCanvas { get; private set; }

    private static int PickLimitStat =>
        (int)(GameSystemModule.Instance.GetProperty(EPlayerPropertyType.PickUpperLimit) / GrowthProperty.One);

    /// <summary>How many pickaxes recovery fills up to.</summary>
    public int GetMaxPickNum() => MaxPickCount + PickLimitStat;

    /// <summary>Gives the pickaxes that came due since the last step. The time towards the next one is kept.</summary>
    public void CheckGetPickStatus()
    {
        if (Mine.lastRecPickTime == 0)
            Mine.lastRecPickTime = Now;
        long due = GetPickTimer == 0 ? 0 : (Now - Mine.lastRecPickTime) / GetPickTimer;
        GetPick(due);
        if (due > 0)
            Mine.lastRecPickTime += due * GetPickTimer;
    }

    /// <summary>Adds pickaxes up to the limit. Those above it were bought or found, and stay.</summary>
    public void GetPick(long count)
    {
        var room = GetMaxPickNum() - CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Pickaxe);
        CurrencyUtil.ModifyCurrencyNumber(ECurrencyNameId.Pickaxe, BigInteger.Max(0, BigInteger.Min(count, room)));
    }

    /// <summary>Gives the new board, or null if the load failed or was cancelled; then nothing stays loaded.</summary>
    public async Task<TileClickHandler?> LoadMineMap(CancellationToken cancel)
    {
        var map = await Assets.InstantiateAsync(MineTemplates.MapAddress);
        var canvas = await Assets.InstantiateAsync(MineTemplates.CanvasAddress);
        if (map is null || canvas is null || cancel.IsCancellationRequested)
        {
            Assets.ReleaseInstance(map);
            Assets.ReleaseInstance(canvas);
            return null;
        }
        (MineMap, MineAnimCanvas) = (map, canvas);
        return Handler = map.GetInChildren<TileClickHandler>();
    }

    public void UnLoadMineMap()
    {
        Assets.ReleaseInstance(MineMap);
        Assets.ReleaseInstance(MineAnimCanvas);
        (Handler, MineMap, MineAnimCanvas) = (null, null, null);
    }
}

namespace Tidemarch.Game.SideModes.FishFight;

using static Tidemarch.Game.Battle.Modes.EGameModeState;

/// <summary>One match in the arena. It takes the main mode's place, and hands back to it when the match is over.</summary>
public sealed class GameModeFishFight : GameModeBase
{
    private const float SettlementSeconds = 2;

    internal string PlayerRes = null!;

    private EatFishLevelConfig levelConfig = null!;
    private bool settlementResult;

    /// <summary>There from the end of the set-up state.</summary>
    public FishFightPlayer Player { get; set; } = null!;

    public GameModeLevelRes LevelRes { get; private set; } = null!;

    public GameModeFishFightLevelControl LevelCtrl { get; private set; } = null!;

    public GameModeCompUI GameModeCompUI { get; private set; } = null!;

    public GameModeSoundPreload GameModeSound { get; private set; } = null!;

    public override EGameModeType GameModeType => EGameModeType.FishFight;

    /// <summary>Leaves the arena for the main battle. A match that has been decided is settled, and no other.</summary>
    public void Leave()
    {
        bool isDecided = StateMachine.CurrentState == GameFishFightSettlement;
        GameEvents.ExitFishFight.BroadCast();
        CurrentWorld.ChangeGameMode(EGameModeType.GameMain);
        if (isDecided)
        {
            GameEvents.Dungeon_Settle.BroadCast(EDungeonType.RainbowStone, levelConfig.Id, settlementResult, BigInteger.Zero);
        }
    }

    public bool IsInLevelBound(Vector2 position) =>
        LevelRes.LevelBoundMin.X < position.X && position.X < LevelRes.LevelBoundMax.X
        && LevelRes.LevelBoundMin.Y < position.Y && position.Y < LevelRes.LevelBoundMax.Y;

    protected override void OnInit()
    {
        base.OnInit();
        StateMachine.AddState(GameFishFightInit, () => SetUpMatch().Forget());
        StateMachine.AddState(GameFishFightBattle, () => settlementResult = false, null, OnUpdateBattle);
        StateMachine.AddState(GameFishFightSettlement, () => Settle().Forget());
    }

    protected override void LateInit()
    {
        LevelRes = Object.Require<GameModeLevelRes>();
        GameModeCompUI = Object.Require<GameModeCompUI>();
        GameModeSound = Object.Require<GameModeSoundPreload>();
        LevelCtrl = Object.Require<GameModeFishFightLevelControl>();
        StateMachine.ChangeState(GameFishFightInit);
    }

    protected override void OnRelease()
    {
        CurrentWorld.RemoveActor(Player);
        Assets.ReleaseInstance(Player?.GO);

        // A pause asked for in the match's last frame has no page that could end it.
        Time.Scale = 1;
    }

    private async Task SetUpMatch()
    {
        var fish = await Assets.InstantiateAsync(PlayerRes);
        if (!inited)
        {
            Assets.ReleaseInstance(fish);
            return;
        }

        Player = fish!.Require<FishFightPlayer>();
        levelConfig = FishFightSystem.Instance.CurrentStage;
        Player.SetPlayerLevel(levelConfig.InitialLevel);
        CurrentWorld.AddActor(Player);
        await LevelRes.LoadMapResById(levelConfig.MapId);
        LaunchLoading.Instance?.SetEnable(false);
        AddFish(levelConfig.InitialMonsterNumber);
        AddFood(levelConfig.InitialFoodNumber);
        StateMachine.ChangeState(GameFishFightBattle);
    }

    private void OnUpdateBattle(float delta)
    {
        if (LevelCtrl.FishCountInLevel < levelConfig.RefreshMonsterNumber)
            AddFish(levelConfig.AddMonsterNumber);
        if (LevelCtrl.FoodCountInLevel < levelConfig.RefreshFoodNumber)
            AddFood(levelConfig.AddFoodNumber);

        // Two meals between two updates can carry the fish past the target.
        settlementResult = Player.Level >= levelConfig.VictoryLevel;
        if (settlementResult || !Player.Health.IsValid)
            StateMachine.ChangeState(GameFishFightSettlement);
    }

    private void AddFish(int count) => LevelCtrl.LoadFish(levelConfig, count, Player.Level);

    private void AddFood(int count) => LevelCtrl.LoadFood(
        levelConfig.FoodLevelDistribution, count, levelConfig.FoodLevelDistributionProbability,
        levelConfig.FoodRefreshPointGroup, levelConfig.FoodRefreshRange);

    private async Task Settle()
    {
        UIModule.Instance.ShowBubbleTips(settlementResult ? TextId.FishFightWon : TextId.FishFightLost);
        await Delay.Seconds(SettlementSeconds);

        // The player may have left through the pause page meanwhile.
        if (inited)
            Leave();
    }
}

namespace Tidemarch.Tests;

/// <summary>Runs a test body in a match of stage 1 whose water holds only what the test puts there.</summary>
internal static class Arena
{
    public static GameModeFishFight Mode => FishPilot.Arena!;

    public static FishFightPlayer PlayerFish => Mode.Player;

    public static void Play(Action body) => Fight.Play(() =>
    {
        Session.WaitUntil(() => Controls.IsShown("BattleInfo"));
        FishPilot.Enter(stage: 1);

        // Batches that never finish keep the counts up, so the mode sends no more.
        Mode.LevelCtrl.LoadFish(FishFightSystem.Instance.CurrentStage, 1000, PlayerFish.Level);
        Mode.LevelCtrl.LoadFood([], 1000, [], [], 0);
        Mode.LevelCtrl.StopAllRoutines();
        Clear();
        body();
    });

    public static void Clear()
    {
        Mode.LevelCtrl.fishInLevel.ToList().ForEach(Mode.LevelCtrl.Remove);
        Mode.LevelCtrl.foodInLevel.ToList().ForEach(Mode.LevelCtrl.Remove);
        Session.Step();
    }

    /// <summary>An opponent some levels above the player, at an offset from it. Its body has not loaded yet.</summary>
    public static FishFightAI AddFish(int lead, float x, float y = 0, float speed = 0)
    {
        var fish = Mode.LevelCtrl.fishFightAIRes.Instantiate<FishFightAI>();
        fish.Trans.Position2D = PlayerFish.Trans.Position2D + new Vector2(x, y);
        fish.SetConfig(GameData.Tables.TBEatFishAttributeConfig.GetByLevel(PlayerFish.Level + lead)!);
        (fish.MoveSpeed, fish.AttackSpeed, fish.warningRange, fish.acc) = (speed, 1, 5, 10);
        Mode.CurrentWorld.AddActor(fish);
        Mode.LevelCtrl.fishInLevel.Add(fish);
        return fish;
    }

    public static void AddFood(int id, Vector2 position)
    {
        Mode.LevelCtrl.LoadFood([id], 1, [1], [position], 0);
        Session.Step(2);
    }

    public static void Feed(BaseFishFightFish fish, float growth) => fish.OnFishTouchFood(growth, 0, 0);

    public static void GrowPlayer() =>
        Feed(PlayerFish, GameData.Tables.TBEatFishLevelGrowthConfig[PlayerFish.Level].LevelValue + 1);

    public static void Hurt(BaseFishFightFish fish, BigInteger damage, Pawn attacker) =>
        fish.Health.TakeDamage(damage, attacker, false, GameData.Tables.TBGlobalConfig.EatFishPlayerAttackId);
}

/*
 * Keeps the arena stocked for GameModeFishFight, which compares the two counts with its thresholds
 * on each battle update and asks for more. A load raises its count at once, then a routine draws
 * and places the pieces over later frames. Placed pieces enter both the world and a list here, and
 * Remove takes them out of both and lowers the count.
 */
namespace Tidemarch.Game.SideModes.FishFight;

using System.Collections;

/// <summary>Fills the arena with opponents and food, in batches that place one piece a frame.</summary>
public sealed class GameModeFishFightLevelControl : ActorComponent<GameModeFishFight>
{
    internal Template fishFightAIRes = null!;
    internal Template fishFightFoodRes = null!;

    /// <summary>The living opponents and those that a running batch has yet to place.</summary>
    public int FishCountInLevel { get; private set; }

    /// <summary>The food in the water and that which a running batch has yet to place.</summary>
    public int FoodCountInLevel { get; private set; }

    public List<FishFightAI> fishInLevel { get; } = [];

    public List<FishFightFood> foodInLevel { get; } = [];

    /// <summary>
    /// Picks a point, then shifts each axis by up to the range, which covers a square and not a
    /// circle. The points must not be empty.
    /// </summary>
    public static Vector2 GetRandomPosByRefreshGroup(Vector2[] points, float range) =>
        points[Rng.Range(0, points.Length)] + new Vector2(Rng.Range(-range, range), Rng.Range(-range, range));

    public void LoadFish(EatFishLevelConfig levelConfig, int count, int playerLevel)
    {
        // The whole batch is counted before any fish is placed; otherwise the mode would see too
        // few fish on its next update and start another batch.
        FishCountInLevel += count;
        // Only offsets that give a level of at least 1 add their weight. At player level 1,
        // offsets -1, 0, 1 with weights 0.2, 0.5, 0.3 give 0.8. A draw of 0.6 then passes 0.3,
        // stops at 0.8 and picks offset 0.
        float total = levelConfig.LevelDifferenceProbability
            .Where((_, i) => playerLevel + levelConfig.LevelDifference[i] > 0).Sum();
        StartRoutine(Batch(count, () => TryPlaceFish(levelConfig, playerLevel, total)));
    }

    public void LoadFood(int[] foodIds, int count, float[] weights, Vector2[] points, float range)
    {
        Log.Info("Load Food");
        FoodCountInLevel += count;
        // The id is drawn inside the callback, so a failed try gets a new one. Weights and ids are
        // matched by index.
        StartRoutine(Batch(count, () => TryPlaceFood(foodIds[PickFromFirst(weights, Rng.Value)], points, range)));
    }

    public void Remove(FishFightAI fish)
    {
        // Falls whether or not the fish is in the list, so each fish must be removed just once.
        FishCountInLevel--;
        fishInLevel.Remove(fish);
        CurrentWorld.DestoryActor(fish);
    }

    public void Remove(FishFightFood food)
    {
        FoodCountInLevel--;
        foodInLevel.Remove(food);
        CurrentWorld.DestoryActor(food);
    }

    /// <summary>Offsets ascend, so a walk from the end never reaches those that would give a level below 1.</summary>
    internal static int PickFromLast(float[] weights, float draw)
    {
        float sum = 0;
        for (int i = weights.Length - 1; i > 0; i--)
        {
            sum += weights[i];
            if (draw < sum)
                return i;
        }

        return 0;
    }

    /// <summary>
    /// Walks from the front and falls back to entry 0 when the draw is beyond the sum: weights 0.5
    /// and 0.3 with a draw of 0.9 give 0.
    /// </summary>
    internal static int PickFromFirst(float[] weights, float draw)
    {
        float sum = 0;
        for (int i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (draw < sum)
                return i;
        }

        return 0;
    }

    protected override void OnInit() => FishCountInLevel = 0;

    protected override void OnRelease()
    {
        // Routines stop first, so that no batch adds a piece during the clean-up. The lists are
        // walked without Remove, which would change them in mid-walk.
        StopAllRoutines();
        fishInLevel.ForEach(CurrentWorld.DestoryActor);
        foodInLevel.ForEach(CurrentWorld.DestoryActor);
    }

    // A draw that finds no row is made again. The table checker sees to it that some draw succeeds.
    private static IEnumerator Batch(int count, Func<bool> tryPlace)
    {
        // Only a success counts, so a failed draw costs a frame but leaves the batch's size
        // intact.
        for (int created = 0; created < count;)
        {
            yield return null;
            if (tryPlace())
                created++;
        }
    }

    private bool TryPlaceFish(EatFishLevelConfig stage, int playerLevel, float totalWeight)
    {
        int entry = PickFromLast(stage.LevelDifferenceProbability, Rng.Range(0, totalWeight));
        int level = playerLevel + stage.LevelDifference[entry];
        if (GameData.Tables.TBEatFishAttributeConfig.GetByLevel(level) is not { } row)
        {
            Log.Error("Error Fish Id: " + level);
            return false;
        }

        var fish = fishFightAIRes.Instantiate<FishFightAI>();
        fish.Trans.Position2D = GetRandomPosByRefreshGroup(stage.MonsterRefreshPointGroup, stage.MonsterRefreshRange);
        // Configured before AddActor, since a fish's Hp becomes its health's maximum only on
        // entering the world.
        fish.SetConfig(row);
        // The stage's arrays run parallel, so the entry that chose the level also chooses speed,
        // warning range and acceleration.
        fish.AttackSpeed = stage.MonsterLevelAttackSpeed[entry];
        fish.MoveSpeed = stage.MonsterLevelMoveSpeed[entry];
        fish.warningRange = stage.MonsterLevelWarnRange[entry];
        fish.acc = stage.LevelDifferenceAcceleration[entry];
        CurrentWorld.AddActor(fish);
        fishInLevel.Add(fish);
        return true;
    }

    private bool TryPlaceFood(int id, Vector2[] points, float range)
    {
        // An id without a row places nothing, and Batch draws again next frame.
        if (GameData.Tables.TBEatFishFoodAttributeConfig.GetOrDefault(id) is not { } row)
            return false;

        var food = fishFightFoodRes.Instantiate<FishFightFood>();
        food.Trans.Position2D = GetRandomPosByRefreshGroup(points, range);
        food.SetConfig(row);
        CurrentWorld.AddActor(food);
        foodInLevel.Add(food);
        return true;
    }
}

namespace Tidemarch.Game.SideModes.FishFight;

/// <summary>What the fish fight shares with the rest of the game. None of it is saved.</summary>
public sealed class FishFightSystem : BaseSubSystem<FishFightSystem>
{
    /// <summary>The stage that is being played.</summary>
    public int CurrentId { get; set; } = 1;

    public int curFishPlayerLevel { get; set; }

    public EatFishLevelConfig CurrentStage => GameData.Tables.TBEatFishLevelConfig[CurrentId];
}

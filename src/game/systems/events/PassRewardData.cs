namespace Tidemarch.Game.Systems.Events;

/// <summary>One level of the battle pass, with a free and a paid reward.</summary>
public sealed class PassRewardData(PassRewardConfig row)
{
    public PassRewardConfig tbData { get; } = row;

    /// <summary>The level's bit in the two masks of claimed rewards.</summary>
    internal long Bit => 1L << (tbData.Id - 1);

    private static PassData Data => GameData.Player.passData.data;

    /// <summary>Whether the level has been reached.</summary>
    public bool CanGetReward() => PassSystem.Instance.Level >= tbData.Id;

    public bool IsGetSimpleReward() => (Data.SimpleRewardStatus & Bit) != 0;

    public bool IsGetHighReward() => (Data.HighRewardStatus & Bit) != 0;
}

namespace Tidemarch.Game.Battle.World;

/// <summary>A wait object for a world's initialisation.</summary>
public sealed class WorldInitAsyncOperation
{
    public bool IsSucceed { get; set; }
    public bool keepWaiting => true;
}

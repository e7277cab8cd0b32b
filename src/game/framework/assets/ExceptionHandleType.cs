namespace Tidemarch.Game.Framework.Assets;

/// <summary>What <see cref="AssetManager"/> does with a failure.</summary>
public enum ExceptionHandleType
{
    Log = 0,
    Throw = 1,
}

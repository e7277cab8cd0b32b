namespace Tidemarch.Game;

/// <summary>Anything but <see cref="Push"/> pulls.</summary>
public enum EForceMoveType
{
    None,
    Push,
    Pull,
}

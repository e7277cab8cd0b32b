namespace Tidemarch.Game.Battle.Skills.Clips.Options;

/// <summary>Anything but <see cref="Push"/> pulls.</summary>
public enum EForceMoveType
{
    None,
    Push,
    Pull,
}

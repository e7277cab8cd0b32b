namespace Tidemarch.Game.Systems.RedPoints;

/// <summary>Kept on a node for its creator; the trees do not interpret it.</summary>
public enum ERedPointType
{
    None = 0,
    Enternal = 1,
    Once = 2,
}

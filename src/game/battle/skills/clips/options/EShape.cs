namespace Tidemarch.Game.Battle.Skills.Clips.Options;

/// <summary>
/// The area of a clip. Only damage knows <see cref="All"/>, every monster in play; other clips read it as a circle.
/// </summary>
public enum EShape
{
    Box,
    Circle,
    All,
}

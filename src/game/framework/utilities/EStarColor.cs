namespace Tidemarch.Game.Framework.Utilities;

/// <summary>The colours that a weapon's stars go through.</summary>
public enum EStarColor
{
    Gray = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
}

namespace Tidemarch.Game.Framework.Pages;

/// <summary>Whether the player opened a page or it opened by itself.</summary>
public enum EUIPageOpenType
{
    Unknown = 0,
    Normal = 1,
    Auto = 2,
}

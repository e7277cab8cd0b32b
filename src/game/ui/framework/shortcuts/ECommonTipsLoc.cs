namespace Tidemarch.Game.UI.Framework.Shortcuts;

/// <summary>Which side of the pointer an item tip prefers.</summary>
public enum ECommonTipsLoc
{
    Top = 0,
    Bottom = 1,
}

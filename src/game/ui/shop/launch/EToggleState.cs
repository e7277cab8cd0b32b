namespace Tidemarch.Game.UI.Shop.Launch;

/// <summary>Whether a day of the celebration has been signed in.</summary>
public enum EToggleState
{
    Active = 0,
    UnActive = 1,
}

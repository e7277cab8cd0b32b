namespace Tidemarch.Game.UI.Theme.Styles;

/// <summary>The battle maps that pages borrow as scenery. A value is the number in the map's pictures.</summary>
public enum ESea
{
    Reef = 1,
    Kelp = 2,
    Ice = 5,
    Abyss = 6,
    CrystalCavern = 11,
    Vault = 12,
    PearlPalace = 14,
}

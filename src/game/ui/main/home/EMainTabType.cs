namespace Tidemarch.Game.UI.Main.Home;

/// <summary>The home screen's tabs from the left. A tab's index in its group is one less.</summary>
public enum EMainTabType
{
    GrowthTab = 1,
    MainRoleTab = 2,
    LevelTab = 3,
    SeabedTab = 4,
    Shop = 5,
}

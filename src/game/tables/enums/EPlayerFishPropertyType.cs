namespace TidemarchDataTable;

/// <summary>The stats of the player's fish in the fish fight.</summary>
public enum EPlayerFishPropertyType
{
    PlayerFishMoveSpeed = 1,
    PlayerFishATK = 2,
    PlayerFishHP = 3,
    PlayerFishAttackSpeed = 4,
    PlayerFishEXP = 5,
}

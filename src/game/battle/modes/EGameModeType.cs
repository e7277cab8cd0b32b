/*
 * Identifies a game mode; GameModeConfig keys its templates by these values.
 */
namespace Tidemarch.Game.Battle.Modes;

public enum EGameModeType
{
    None = 0,
    Launch = 1,
    MainMenu = 2,
    GameMain = 3,
    Develop = 4,
    GameModeSkillEditor = 5,
    FishFight = 6,
}

/*
 * Names the states of the game modes' state machines in one enum, numbered in blocks by mode.
 * GameModeLaunch registers states from the 100 block, and DropDownActor checks
 * GameMainDiamondDungeon to choose the reason it credits a diamond under.
 */
namespace Tidemarch.Game.Battle.Modes;

public enum EGameModeState
{
    None = 0,
    Init = 1,
    Pause = 2,
    Fail = 3,

    LaunchInit = 100,
    LaunchUpdateCatalog = 101,
    LaunchUpdateAsset = 102,
    LaunchLoginServer = 103,
    LaunchLoadPlayerData = 104,
    LaunchEnterGame = 105,
    LaunchLogin = 106,

    GameMainInit = 200,
    GameMainBattle = 201,
    GameMainCyclicBattle = 202,
    GameMainBossBattle = 203,
    GameMainChangeLevel = 204,
    GameMainDiamondDungeon = 205,
    GameMainGoldDungeon = 206,
    GameMainBossBorn = 207,
    GameMainShellDungeon = 208,
    GameMainPearlDungeon = 209,
    GameMainPlayerDead = 210,
    GameMainPlayerEnter = 211,

    GameFishFightInit = 300,
    GameFishFightWaitForStart = 301,
    GameFishFightBattle = 302,
    GameFishFightSettlement = 303,

    DevelopInit = 900,
    DevelopSkillEditor = 901,
}

namespace Tidemarch.Game.Framework;

/// <summary>Short names for what nearly all of the game reads. Both exist from the launch's loading steps on.</summary>
public static class GameData
{
    public static Tables Tables => DataTableModule.Instance.Tables;

    public static PlayerBattleData Player => GameDataModule.Instance.PlayerData;
}

/*
 * Answers queries about hero stats, the current level, monsters and the worn weapon from constants
 * and the config tables, reading no save. Callers reach the classes through Instance, except the
 * static sleep switch. The level and fish-fight ids live only in memory.
 */
namespace Tidemarch.Game;

// PENDING: delete this file when the sub-systems land.
public static class SleepModeSystem
{
    public static bool isSleepModeOn;
}

public sealed class GameSystemModule
{
    public static GameSystemModule Instance { get; } = new();

    /// <summary>
    /// Fixed point, where 10000 is 1.0: move speed is 5.0, and an unlisted type gives 0.
    /// </summary>
    public BigInteger GetProperty(EPlayerPropertyType type) => type switch
    {
        EPlayerPropertyType.HP => 3000000,
        EPlayerPropertyType.ATK => 100000,
        EPlayerPropertyType.AttackSpeed => 10000,
        EPlayerPropertyType.MoveSpeed => 50000,
        _ => 0,
    };
}

public sealed class MainLevelSystem
{
    public static MainLevelSystem Instance { get; } = new();

    public int CurrentLevelID { get; set; } = 10001;
    public MainLevelConfig CurLevelConfig => GameData.Tables.TBMainLevelConfig.Get(CurrentLevelID);

    /// <summary>
    /// None keeps the level, BattleWin moves to NextLevelId, and any other state drops to
    /// PreLevelId.
    /// </summary>
    public void SetMainLevelConfig(EMainBattleState state) => CurrentLevelID =
        state == EMainBattleState.None ? CurrentLevelID : state == EMainBattleState.BattleWin ? CurLevelConfig.NextLevelId : CurLevelConfig.PreLevelId;
}

public sealed class MonsterRefreshSystem
{
    public static MonsterRefreshSystem Instance { get; } = new();

    public MonsterConfig? GetMonsterConfig(int id) => GameData.Tables.TBMonsterConfig.GetOrDefault(id);

    /// <summary>
    /// Null also when the loaded pawn is not a Monster.
    /// </summary>
    public async Task<Monster?> GetMonsterByMonsterID(int id) => await LoadMonsterShadow(id) as Monster;

    /// <summary>
    /// The id needs a table row, since Res is read from it unchecked.
    /// </summary>
    public async Task<Pawn?> LoadMonsterShadow(int id) => (await Assets.LoadAsync<Template>(GetMonsterConfig(id)!.Res))?.Prototype.Get<Pawn>();
}

public sealed class PlayerWeaponSystem
{
    public static PlayerWeaponSystem Instance { get; } = new();

    public ItemData? GetCurrentWeaponItemData() => new() { Id = GameData.Tables.TBGlobalConfig.DefaultWeaponId };
}

public sealed class FishFightSystem
{
    public static FishFightSystem Instance { get; } = new();

    public int CurrentId { get; set; } = 1;
}

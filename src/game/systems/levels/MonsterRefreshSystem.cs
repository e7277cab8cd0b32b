/*
 * Each load goes from id to table row to the asset named in the row's Res, and ends with the pawn
 * taken from that template's prototype.
 */
namespace Tidemarch.Game.Systems.Levels;

/// <summary>Turns a monster id into the template that the battle makes its monsters from.</summary>
public sealed class MonsterRefreshSystem : BaseSubSystem<MonsterRefreshSystem>
{
    public Task<Monster?> GetMonsterByMonsterID(int MonsterID) => LoadMonster(MonsterID);

    public Task<Monster?> LoadMonster(int MonsterID) => Load<Monster>(GetMonsterConfig(MonsterID));

    /// <summary>
    /// Shadow ids index the same monster table; only the requested type, Pawn, is wider.
    /// </summary>
    public Task<Pawn?> LoadMonsterShadow(int MonsterShadowID) => Load<Pawn>(FindRow(MonsterShadowID, nameof(MonsterShadowID)));

    public MonsterConfig? GetMonsterConfig(int MonsterID) => FindRow(MonsterID, nameof(MonsterID));

    private static MonsterConfig? FindRow(int id, string idName)
    {
        var row = Tables.TBMonsterConfig.GetOrDefault(id);
        if (row == null)
            Log.Error($"MonsterConfig is not exit, {idName} = {id}");
        return row;
    }

    /// <summary>
    /// An id without a row, already logged by FindRow, yields null before any asset is requested.
    /// </summary>
    private static async Task<T?> Load<T>(MonsterConfig? row) where T : Pawn =>
        row == null ? null : (await Assets.LoadAsync<Template>(row.Res))?.Prototype.Get<T>();
}

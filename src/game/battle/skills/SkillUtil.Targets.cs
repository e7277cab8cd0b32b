/*
 * Chooses where a skill's spawns go and whom they aim at. FindTarget gives a single place and
 * FindTargets a ranked list, falling back on FindTarget for finders with one answer. Crowd
 * searches count monsters on a grid around the origin, while enemy searches depend on the side the
 * owner fights for. The grid's list and the search origin are static and shared, so a result of
 * CountMonstersPerCell must be used before the next crowd search.
 */
namespace Tidemarch.Game.Battle.Skills;

using Tidemarch.Game.Battle.World;

public static partial class SkillUtil
{
    /// <summary>The usual size of a cell in the search for the most crowded spot.</summary>
    public const float CrowdCellSize = 3;

    // The search covers 5 x 5 cells.
    private const int CrowdCellsEachWay = 2;

    private static readonly List<SkillBoundsTargets> s_skillBoundsTargets = [];
    /// <summary>
    /// This is a field because the static comparison in AddFullestCells cannot capture a local.
    /// </summary>
    private static Vector3 s_searchOrigin;

    public static Monster? GetNearestMonster(World world, Vector3 origin, bool IgnoreUnready) =>
        world.GetGameMode<GameModeMain>()?.LevelCtrl.GetNearestMonster(origin, IgnoreUnready);

    public static IReadOnlyList<Monster> MonstersIn(World world) => world.GetGameMode<GameModeMain>()?.LevelCtrl.Monsters ?? [];

    /// <summary>
    /// The centre of the fullest cell, the lowest and then the leftmost of equals; the origin if all are empty.
    /// </summary>
    public static Vector3 GetMostEnemyPosition(World world, Vector3 origin, float searchSize)
    {
        var best = new SkillBoundsTargets(origin, 0);
        foreach (var cell in CountMonstersPerCell(world, origin, searchSize))
        {
            // The strict comparison keeps the first of equal cells, and the scan runs from the
            // bottom row up and from left to right. As the start value has a count of 0, an empty
            // cell cannot displace the origin.
            if (cell.n > best.n)
                best = cell;
        }
        return best.center;
    }

    /// <summary>One place for a spawn, or null when the finder asks for an enemy and there is none.</summary>
    public static SkillTargetFindResult? FindTarget(SkillTargetFinder finder, Pawn owner)
    {
        var position = owner.Transform.Position;
        // The order of the arms matters: the narrower ViewSpace and HookOnOwner cases must stand
        // before the general ones. If the named hook is not found, the place still has the owner's
        // position but no transform. In an enemy search, monsters and bosses aim at the hero, and
        // the hero's side aims at the nearest ready monster.
        return finder.spawnSpace switch
        {
            ESpawnObjectSpace.ViewSpace when finder.targetFinder == EViewspaceType.FixedSpace => new(position, null, owner),
            ESpawnObjectSpace.ViewSpace => new(GetMostEnemyPosition(owner.CurrentWorld, position, finder.size)),
            ESpawnObjectSpace.HookOnOwner when finder.hookName == "" => PlaceOn(owner),
            ESpawnObjectSpace.HookOnOwner => new(position, owner.Object.FindChild(finder.hookName)?.Transform, owner),
            _ => PlaceOn(SideOf(owner) switch
            {
                EPawnType.Monster or EPawnType.Boss => owner.CurrentWorld.GetGameMode<GameModeMain>()?.Player,
                EPawnType.Player or EPawnType.Partner => GetNearestMonster(owner.CurrentWorld, position, IgnoreUnready: true),
                _ => null,
            }),
        };
    }

    /// <summary>Replaces the results with up to <paramref name="size"/> places for spawns, the best first.</summary>
    public static void FindTargets(SkillTargetFinder finder, Pawn owner, int size, List<SkillTargetFindResult> results)
    {
        results.Clear();
        // Two kinds of search can give several places: the fullest cells, and the nearest monsters
        // for the hero's side. Other finders give one at most.
        if (finder is { spawnSpace: ESpawnObjectSpace.ViewSpace, targetFinder: EViewspaceType.MostTarget })
            AddFullestCells(owner, finder.size, size, results);
        else if (finder.spawnSpace == ESpawnObjectSpace.Enemy && SideOf(owner) is EPawnType.Player or EPawnType.Partner)
            AddNearestMonsters(owner, size, results);
        else if (Enum.IsDefined(finder.spawnSpace) && FindTarget(finder, owner) is { } only)
            results.Add(only);
    }

    /// <summary>A summoned pawn fights on its master's side.</summary>
    private static EPawnType SideOf(Pawn pawn) => pawn is Summoned { Master: { } master } ? master.PawnType : pawn.PawnType;

    private static SkillTargetFindResult? PlaceOn(Pawn? pawn) =>
        pawn is null ? null : new(pawn.Transform.Position, pawn.Transform, pawn);

    private static List<SkillBoundsTargets> CountMonstersPerCell(World world, Vector3 origin, float cellSize)
    {
        var monsters = MonstersIn(world);
        var extent = new Vector2(cellSize / 2);
        s_skillBoundsTargets.Clear();
        for (int row = -CrowdCellsEachWay; row <= CrowdCellsEachWay; row++)
        {
            for (int column = -CrowdCellsEachWay; column <= CrowdCellsEachWay; column++)
            {
                // With a cell size of 3 and the origin at 0, the centres lie at -6, -3, 0, 3 and 6
                // on each axis, and the grid covers -7.5 to 7.5.
                var center = origin + new Vector3(column, row, 0) * cellSize;
                var cell = Rect.FromCorners(center.XY() - extent, center.XY() + extent);
                int count = 0;
                for (int i = 0; i < monsters.Count; i++)
                {
                    // A body that straddles a border counts in each cell it overlaps, so the
                    // counts can add up to more than the number of monsters. A monster without a
                    // body collider is not counted.
                    if (monsters[i].MoveComp?.bodyCollider?.Bounds.Overlaps(cell) == true)
                        count++;
                }
                s_skillBoundsTargets.Add(new SkillBoundsTargets(center, count));
            }
        }
        return s_skillBoundsTargets;
    }

    private static void AddFullestCells(Pawn owner, float cellSize, int size, List<SkillTargetFindResult> results)
    {
        // The origin must be stored before the sort, whose comparison reads it.
        s_searchOrigin = owner.Transform.Position;
        var cells = CountMonstersPerCell(owner.CurrentWorld, s_searchOrigin, cellSize);

        // Of equally full cells the nearer comes first, so that a skill cast into empty water stays in view.
        cells.Sort(static (a, b) => a.n != b.n
            ? a.CompareTo(b)
            : Vector3.DistanceSquared(a.center, s_searchOrigin).CompareTo(Vector3.DistanceSquared(b.center, s_searchOrigin)));
        // Empty cells are used as well: with 5 places wanted and the monsters all in one cell, the
        // 4 nearest empty cells follow it. There are at most 25 places, one per cell.
        for (int i = 0; i < Math.Min(size, cells.Count); i++)
            results.Add(new SkillTargetFindResult(cells[i].center));
    }

    private static void AddNearestMonsters(Pawn owner, int size, List<SkillTargetFindResult> results)
    {
        var origin = owner.Transform.Position;
        var actors = owner.CurrentWorld.AllActors;
        for (int i = 0; i < actors.Count; i++)
        {
            if (actors[i] is not Monster { InPlay: true } monster)
                continue;
            var found = PlaceOn(monster)!.Value;
            float distance = Vector3.DistanceSquared(origin, found.position);
            int place = results.Count;
            // This is an insertion sort that keeps the list in order and no longer than size. For
            // size 2 and squared distances 9, 4, 1 the list goes 9, then 4 9, then 1 4 9 cut to 1
            // 4. Of equally distant monsters, the one met first stays ahead. It relies on the list
            // starting empty, which FindTargets sees to.
            while (place > 0 && Vector3.DistanceSquared(origin, results[place - 1].position) > distance)
                place--;
            results.Insert(place, found);
            if (results.Count > size)
                results.RemoveAt(results.Count - 1);
        }
    }
}

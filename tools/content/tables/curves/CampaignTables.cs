/*
 * Computes one row for each main level and one idle income row under the same id. Both methods run
 * over Level.Count, so a missing or zero count leaves both tables empty. Large amounts go through
 * Scaled, whose Base and Times fill two columns and must come from the same value. Both are
 * iterators: parameters are read, and faults in them reported, only while ComputedTables
 * enumerates the rows.
 */
namespace Tidemarch.Content.Tables.Curves;

/// <summary>The main levels, and the idle income at each.</summary>
internal static class CampaignTables
{
    public const int FirstLevelId = 10001;

    public static IEnumerable<object> Levels(Balance balance)
    {
        int count = balance.Levels("Level.Count").Count();
        // At least 1, since DivRem would fail on 0.
        int perSea = Math.Max(1, balance.Curve("Level.PerSea").Whole(1));
        foreach (int level in balance.Levels("Level.Count"))
        {
            // With 20 levels to a sea, level 25 gives sea 1 and place 4, written as BigLevel 2 and
            // SmallLevel 5.
            var (sea, place) = Math.DivRem(level - 1, perSea);
            double attack = balance.Curve("Level.MonsterAttack")[level];
            double health = balance.Curve("Level.MonsterHealth")[level];
            // Each tenth level within a sea raises the boss's health, not its attack. The factor
            // is read only there, so with fewer than ten levels to a sea it counts as an unused
            // parameter.
            double milestone = (place + 1) % 10 == 0 ? balance.Curve("Level.TenthBossFactor")[level] : 1;
            var monsterAttack = Scaled.Thousands(attack);
            var monsterHealth = Scaled.Thousands(health);
            var bossAttack = Scaled.Thousands(attack * balance.Curve("Level.BossAttackFactor")[level]);
            var bossHealth = Scaled.Thousands(health * balance.Curve("Level.BossHealthFactor")[level] * milestone);
            var gold = Scaled.Thousands(balance.Curve("Level.Gold")[level]);
            // The first level is its own predecessor and the last its own successor. Names, maps,
            // monsters and bosses start over when there are more seas than elements.
            yield return new
            {
                Id = IdOf(level),
                PreLevelId = IdOf(Math.Max(1, level - 1)),
                NextLevelId = IdOf(Math.Min(count, level + 1)),
                StageTextId = balance.Element("Sea.Names", sea),
                BigLevel = sea + 1,
                SmallLevel = place + 1,
                MapId = balance.Element("Sea.Maps", sea),
                RefreshPointGroup = balance.Text("Spawn.Points"),
                RefreshRange = balance.Text("Spawn.Range"),
                RandomMonsterGroup = Wave(balance.Element("Sea.Monsters", sea), place),
                InitialMonsterNumber = balance.Curve("Level.Crowd").Whole(level),
                KillMonsterNumber = balance.Curve("Level.Kills").Whole(level),
                RefreshMonsterNumber = balance.Curve("Level.Crowd").Whole(level),
                AddMonsterNumber = balance.Curve("Level.Wave").Whole(level),
                MonsterBaseATK = monsterAttack.Base,
                MonsterATKTimes = monsterAttack.Times,
                MonsterBaseHP = monsterHealth.Base,
                MonsterHPTimes = monsterHealth.Times,
                BossId = balance.Element("Sea.Bosses", sea),
                BossBaseATK = bossAttack.Base,
                BossATKTimes = bossAttack.Times,
                BossBaseHP = bossHealth.Base,
                BossHPTimes = bossHealth.Times,
                BossTime = balance.Curve("Level.BossSeconds").Whole(level),
                DropBaseValue = gold.Base,
                DropTimes = gold.Times,
            };
        }
    }

    public static IEnumerable<object> IdleRewards(Balance balance)
    {
        foreach (int level in balance.Levels("Level.Count"))
        {
            // Level.Gold is shared with Levels, so a change to that curve moves the idle income
            // too.
            var gold = Scaled.Tens(balance.Curve("Level.Gold")[level] * balance.Curve("Idle.KillsPerMinute")[level]);
            yield return new
            {
                Id = IdOf(level),
                CoinBaseValue = gold.Base,
                CoinTimes = gold.Times,
                EEquipValue = Jewels(EQuality.E),
                DEquipValue = Jewels(EQuality.D),
                CEquipValue = Jewels(EQuality.C),
                BEquipValue = Jewels(EQuality.B),
                AEquipValue = Jewels(EQuality.A),
                SEquipValue = Jewels(EQuality.S),
                SSEquipValue = Jewels(EQuality.SS),
                PearlValue = balance.Curve("Idle.Pearls").Fraction(level),
            };

            // Each quality has a parameter of its own, such as Idle.Jewels.SS.
            double Jewels(EQuality quality) => balance.Curve($"Idle.Jewels.{quality}").Fraction(level);
        }
    }

    private static int IdOf(int level) => FirstLevelId + level - 1;

    /// <summary>All of a sea's monsters, one of them twice, so that each level has a different one in the majority.</summary>
    private static IEnumerable<string> Wave(string monsters, int place)
    {
        // For "7 8 9" and place 4 the result is 7 8 9 8, as 4 % 3 is 1. Kinds must be parted by a
        // single blank, or Split yields an empty one.
        string[] kinds = monsters.Split(' ');
        return kinds.Append(kinds[place % kinds.Length]);
    }
}

/*
 * Checks how single pawns behave in the running battle: recycling of monsters, hit feedback, the
 * hero's hit points, tap attacks and mates. Each body runs through Play and uses the shared fight
 * helpers to pick a monster, deal damage or change properties. Pawns that would interfere are made
 * harmless or given a debuff, so that the event under test is the one observed. Time passes only
 * through Session, so effects are read after explicit steps or waits.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;

public class PawnTests
{
    [Fact]
    public void AMonsterClearedWhileDyingComesBackAlive() => Play(() =>
    {
        MakeHeroHarmless();
        var monster = ReadyMonster();
        Kill(monster);
        // Two steps leave the monster in the middle of dying, so the clearing below interrupts its
        // death.
        Session.Step(2);
        int id = monster.MonsterID;
        LevelCtrl.ClearMonster();

        LevelCtrl.ResetLevelRuntimeData();
        LevelCtrl.SetLevelRefreshData(Level.KillMonsterNumber, 0);
        // Asking for the same id lets the cleared object be used again; the wait below insists on
        // that very instance, since a different monster would prove nothing.
        LevelCtrl.RefreshMonster([id], 20, Level.RefreshPointGroup, 0, new MonsterStrength(BaseHP: 1, HPTimes: 0));
        Session.WaitUntil(() => LevelCtrl.Monsters.Contains(monster));
        Session.Wait(1);
        // A second is time for the interrupted death to finish. If it still ran, it would take the
        // revived monster out of play or count a kill.
        Assert.True(monster.InPlay);
        Assert.Equal(0, LevelCtrl.KillMonsterCount);
    });

    [Fact]
    public void AHitTintsAndShakesAMonsterForAMomentEvenWithoutAHitEffect() => Play(() =>
    {
        MakeHeroHarmless();
        // Keeps the hero from adding hits of its own, which would blur the moment between tint and
        // rest.
        Hero.SkillComp.AddDebuff(new Debuff(-1, EDebuff.Hard, EDebuffType.UnOperateType));
        var monster = ReadyMonster();
        Session.Wait(1);
        // Without the effect asset, the tint and shake have to come from elsewhere than the
        // effect's playback.
        monster.GO.Require<MonsterCommonHurt>().m_FSOnHurt = null;
        var body = monster.SpriteRenderer;
        var rest = body.Transform.LocalPosition;

        Hit(monster, 1);
        Session.Step(3);
        Assert.NotEqual(Color.White, body.Color);
        Assert.NotEqual(rest, body.Transform.LocalPosition);
        Session.Wait(1);
        Assert.Equal((Color.White, rest), (body.Color, body.Transform.LocalPosition));
    });

    [Fact]
    public void TheHerosHitPointsFollowANewMaximumAndNeverRoundDownToNothing() => Play(() =>
    {
        // Recovery would add points between the steps and upset the exact comparisons below.
        Multiply(EPlayerPropertyType.HPRecovery, 0);
        Multiply(EPlayerPropertyType.HP, 1000);
        Hero.Relive();
        var health = Hero.Health;
        health.CurrentHP = health.HPMax / 2;
        Multiply(EPlayerPropertyType.HP, 900);
        Session.Step();
        // Half of the old maximum becomes half of the new one: the share is kept, not the number
        // of points.
        Assert.Equal(health.HPMax / 2, health.CurrentHP);

        health.CurrentHP = 5;
        Multiply(EPlayerPropertyType.HP, 2000);
        Session.Step();
        // Scaling so few points must still leave 1, since 0 would mean death by a mere change of
        // maximum. A real kill must nevertheless get past that floor, as the next lines check.
        Assert.Equal(1, health.CurrentHP);
        Kill(Hero);
        Assert.False(Hero.IsPlayerAlive);
    });

    [Fact]
    public void TapsStrikeTheBattlefieldWithTwoAttacksInTurnButNotThroughAPage() => Play(() =>
    {
        MakeHeroHarmless();
        Hero.SkillComp.AddDebuff(new Debuff(-1, EDebuff.Hard, EDebuffType.UnOperateType));
        int[] attacks = GameData.Tables.TBGlobalConfig.SkillInitiativeAttack;
        var monster = ReadyMonster();
        monster.SkillComp.AddDebuff(new Debuff(-1, EDebuff.Hard, EDebuffType.UnOperateType));
        Session.Wait(3);
        var hits = new List<int>();
        // Records which skill the attacker is using at the hit. Single throws unless exactly one
        // active skill is in use, so overlapping attacks fail the test too.
        monster.Health.OnTakeDamage += (_, attacker) =>
            hits.Add(attacker.SkillComp.ActiveSkills.Single(skill => skill is { IsUsing: true })!.SkillId);

        var point = new Vector2(400, 520);
        for (int i = 0; i < 4; i++)
        {
            // The last tap lands on a pop-up.
            if (i == 3)
                UIModule.Instance.ShowHelpTips("?");
            Session.Wait(0.5);
            monster.MoveComp.MoveStop();
            // The monster is put back under the tapped point before each tap; after a knock or a
            // move the tap would miss it.
            monster.Trans.Position2D = Camera.Main!.ScreenToWorldPoint(Controls.Flip(point));
            Session.Tap(point);
            Session.Wait(1);
        }

        // Two attacks alternate, so the third tap returns to the first. The fourth lands on the
        // pop-up and adds no entry.
        Assert.Equal([attacks[0], attacks[1], attacks[0]], hits);
    });

    [Fact]
    public void EveryEquippedMateFightsFromAboveAndUnequippingRemovesOnlyThatOne() => Play(() =>
    {
        MakeHeroHarmless();
        EquipMates(30001, 30002);
        var attackers = new HashSet<Pawn>();
        GameEvents.PawnGetHurt.Listen(new(), (_, attacker, _, _, _) => attackers.Add(attacker));
        Session.WaitUntil(() => attackers.OfType<Partner>().Count() == 2);
        var field = Mode.GO.Require<GameModePartner>();
        var (first, second) = (field.Partners[0], field.Partners[1]);

        // The -1 empties the first slot while the second keeps its mate.
        EquipMates(-1, 30002);
        Session.Step();
        Assert.Same(second, Assert.Single(field.Partners));
        // The remaining mate is the same object and keeps order 1; it does not move up into the
        // freed place.
        Assert.Equal((true, 1), (first.IsDestroyed, second.Order));
    });
}

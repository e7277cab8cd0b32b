/*
 * Checks that weapons, mates, skills and rings take the right materials, stop where they should
 * and raise the player's attack. Currencies are set with Hold, the systems are called directly,
 * and results are read from the item data, the stats, the tips and the red dots. ReadAtEach reads
 * a value whenever an event is sent, which shows whether a bonus was already in force when
 * listeners heard of it.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class EquipmentTests
{
    [Fact]
    public void CrystalsStopAtTheCapAndLevelsStarsAndNewWeaponsRaiseAttackAtOnce()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            var weapons = PlayerWeaponSystem.Instance;
            var weapon = weapons.GetCurrentWeaponItemData()!;
            // Collects attack after each step: at the start, at the level cap, after the star and
            // after the second weapon.
            List<BigInteger> attack = [Stat(EPlayerPropertyType.ATK)];
            var announced = ReadAtEach(GameEvents.ChangeCombatPower, () => Stat(EPlayerPropertyType.ATK));
            Hold(ECurrencyNameId.Crystal, 1000);
            Hold(ECurrencyNameId.GodStone, 1000);
            // Stones are at hand, so it is the level, still below the cap, that stands in the way;
            // the same call succeeds once the cap is reached.
            Assert.False(weapons.ConsumeStone(weapon));

            // ConsumeCrystal returns the levels gained. The weapon starts at level 1, so the sum
            // is cap - 1 however many of the 200 calls come after the cap.
            int gained = Enumerable.Range(0, 200).Sum(_ => weapons.ConsumeCrystal(weapon));
            int cap = Rows.TBWeaponStarLevelConfig.DataList[0].UnlockLevel;
            Assert.Equal((cap, cap - 1, 0), (weapon.Level, gained, weapon.CurrentExp));
            Assert.Equal(0, Change(ECurrencyNameId.Crystal, () => weapons.ConsumeCrystal(weapon)));
            attack.Add(announced[^1]);

            Assert.True(weapons.ConsumeStone(weapon));
            attack.Add(announced[^1]);
            GetRewardSys.Instance.GetReward(Rows.TBWeaponConfig.DataList[1].Id, 1);
            attack.Add(Stat(EPlayerPropertyType.ATK));
            // Sorting and dropping duplicates leaves the list as it was only if each reading is
            // higher than the one before.
            Assert.Equal(attack.Order().Distinct(), attack);

            // Star levels are spread over three stars from the first on: of 4, each gets one and
            // the fourth lifts the first star to Blue.
            Assert.Equal([EStarColor.Blue, EStarColor.Green, EStarColor.Green], weapons.CalculateStarColors(4));
            Assert.Equal([EStarColor.Orange], weapons.CalculateStarColors(15).Distinct());
        });
    }

    [Fact]
    public void SpareCopiesBuyLevelsAndPagesHearOfItAfterTheBonusHasRisen()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var mates = MateSystem.Instance;
            var before = mates.TotalAtkAttributeValue;
            var announced = ReadAtEach(GameEvents.Mate_Changed, () => mates.TotalAtkAttributeValue);
            Assert.True(IsLit(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Mate_UpgradeAll));
            mates.UpdateMates();
            Assert.True(mates.TotalAtkAttributeValue > before);
            Assert.Equal([mates.TotalAtkAttributeValue], announced);
            Assert.False(IsLit(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Mate_UpgradeAll));
            // Nothing is left to upgrade after the first call, so this one answers with a tip.
            mates.UpdateMates();
            AwaitTip("没有可以升级的伙伴");

            // The skill gets exactly the copies that the first table row asks for, so one upgrade
            // leaves level 2 and no copies.
            var skill = GameDataModuleUtil.GetPlayerOwnItemDataByCfgId(ItemId.FirstSkill)!;
            (skill.Level, skill.Count) = (1, Rows.TBLevelConsumeConfig.DataList[0].ConsumeValue);
            PlayerSkillSystem.Instance.UpgradeSkill(skill.Id);
            Assert.Equal((2, 0), (skill.Level, skill.Count));
            // CheckCanUp is still true although this skill has no copies left, yet upgrading this
            // skill must be refused.
            Assert.True(PlayerSkillSystem.Instance.CheckCanUp());
            PlayerSkillSystem.Instance.UpgradeSkill(skill.Id);
            AwaitTip("升级材料不足");
        });
    }

    [Fact]
    public void OnlyTheBestRingIsMarkedUntilItIsWornAndLockedSlotsAreNeverOffered()
    {
        using var game = GameDriver.StartAt(EScene.New);
        game.Do(() =>
        {
            const int Plain = ItemId.FirstRing, Fine = ItemId.FirstRing + 4;
            bool IsBetter(int id) => IsLit(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Jewelry_Ring_Better, id);
            // The better ring comes first in the list, so a mark that simply followed the latest
            // ring would fail.
            GetRewardSys.Instance.GetReward([new(Fine, 1), new(Plain, 1)], ERewardDisplayType.None, "");
            Assert.Equal((false, true), (IsBetter(Plain), IsBetter(Fine)));

            // Attack with both rings owned and before Fine is worn, so the rise below comes from
            // wearing it.
            var owning = Stat(EPlayerPropertyType.ATK);
            Save.equipmentData.data.CurrentRingId = Fine;
            // The ring is put on by writing to the save, so the dots have to be worked out again
            // by hand.
            PlayerJewelrySystem.Instance.SetRedPointState();
            Assert.True(Stat(EPlayerPropertyType.ATK) > owning);
            Assert.Equal((false, false), (IsBetter(Plain), IsBetter(Fine)));

            // An answer of -1 means no free slot: locked slots are empty but not offered. After
            // the unlock the first slot, 0, is found.
            Assert.Equal((-1, -1),
                (PlayerSkillSystem.Instance.FindSkillEquipEmptySlot(), MateSystem.Instance.FindMateEmptySlot()));
            LockSystemUtil.UnlockAllFunc();
            Assert.Equal((0, 0), (PlayerSkillSystem.Instance.FindSkillEquipEmptySlot(), MateSystem.Instance.FindMateEmptySlot()));
        });
    }
}

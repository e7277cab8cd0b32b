namespace Tidemarch.Tests;

public class SensiblePlayerTests
{
    private const int EmptySlot = -1;

    [Fact]
    public void DressingFindsTheBestOwnedItemsInTheirListsByTheirPictures()
    {
        // The best of each kind sits far down its list, out of sight until the list is scrolled.
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            var gear = save.equipmentData.data;
            (gear.CurrentRingId, gear.CurrentNeckId) = (ItemId.FirstRing, EmptySlot);
            save.skillData.data.SkillEquiped[0] = EmptySlot;
            save.mateData.data.MateEquiped[0] = EmptySlot;
        });
        game.Do(() =>
        {
            new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0).Dress();

            var save = GameData.Player;
            var gear = save.equipmentData.data;
            Assert.Equal((Best(gear.RingPackage), Best(gear.NeckPackage)), (gear.CurrentRingId, gear.CurrentNeckId));
            Assert.Contains(Best(save.skillData.data.SkillPackage), save.skillData.data.SkillEquiped);
            Assert.Contains(Best(save.mateData.data.MatePackage), save.mateData.data.MateEquiped);
        });
    }

    [Fact]
    public void MeasuringWhatABarLevelAddsLeavesEveryBarAsItWas()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var bars = RoleGrowthSystem.Instance.growthProperties;
            var before = bars.Select(bar => (bar.propertyValue, bar.propertyConsume, bar.GoldCost)).ToList();
            var power = GameSystemModule.Instance.GetFightForce();

            var effects = bars.Select(SensiblePlayer.Effect).ToList();

            Assert.Equal(before, bars.Select(bar => (bar.propertyValue, bar.propertyConsume, bar.GoldCost)));
            Assert.Equal(power, GameSystemModule.Instance.GetFightForce());
            Assert.All(effects, effect => Assert.Matches(@"^\+[\d.]+ % (health|damage|combat power)|→|the last level", effect));
        });
    }

    private static int Best(List<ItemData> owned) => owned.Max(item => item.Id);
}

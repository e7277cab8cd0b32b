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
            new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0, playsItAll: true).Dress();

            var save = GameData.Player;
            var gear = save.equipmentData.data;
            Assert.Equal((Best(gear.RingPackage), Best(gear.NeckPackage)), (gear.CurrentRingId, gear.CurrentNeckId));
            Assert.Contains(Best(save.skillData.data.SkillPackage), save.skillData.data.SkillEquiped);
            Assert.Contains(Best(save.mateData.data.MatePackage), save.mateData.data.MateEquiped);
        });
    }

    [Fact]
    public void APlayerWhoPlaysItAllSpendsThroughThePagesWhatTheySell()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            // Enough of each currency for several buys, the dark contracts open and a weapon with its first star to buy.
            var purse = save.currencyData.data.CurrencyPackage;
            foreach (var (currency, amount) in (ReadOnlySpan<(ECurrencyNameId, int)>)
                [(ECurrencyNameId.Pearl, 2000), (ECurrencyNameId.RainbowStone, 400), (ECurrencyNameId.Crystal, 30),
                    (ECurrencyNameId.GodStone, 20)])
                CurrencyUtil.SetCurrencyNumber(purse, (int)currency, amount);
        });
        game.Do(() =>
        {
            var player = new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0, playsItAll: true);
            var before = Holdings();
            var power = GameSystemModule.Instance.GetFightForce();

            player.LeafThroughPictureBook();
            player.Collect();
            player.SignContracts();
            player.LearnTalents();
            player.RaiseWeapon();

            var after = Holdings();
            Assert.All(before.Zip(after), pair => Assert.True(pair.Second.Value > pair.First.Value, $"{pair.First.Name}: no gain"));
            Assert.True(GameSystemModule.Instance.GetFightForce() > power);
            // What is left would not buy another step of the same.
            Assert.Null(PictureBookSystem.Instance.EquipmentColumnData.Concat(PictureBookSystem.Instance.SkillColumnData)
                .Concat(PictureBookSystem.Instance.PartnerColumnData)
                .FirstOrDefault(column => column.Level < PictureBookSystem.Instance.FindMinLevelInBag(column.ColumnComponent)
                    && !LockSystem.IsLocked(column.LockId)));
            Assert.False(IndentureSystem.CanPay(EIndentureType.Dark));
            Assert.Equal(0, CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Crystal));
        });

        static List<(string Name, double Value)> Holdings()
        {
            var save = GameData.Player;
            var common = save.commonData.data;
            var weapon = PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!;
            return
            [
                ("picture book", common.EquipColumnLevel.Concat(common.SkillColumnLevel).Concat(common.PartnerColumnLevel).Sum()),
                ("collection", CollectionSystem.Instance.GetEffectAdd()),
                ("contracts", save.indentureData.data.DarkIndentureCount),
                ("talents", save.talentData.data.ordinaryItemsDic.Values.Sum(talent => talent.lv)),
                ("weapon", weapon.Level * 100 + weapon.StarLevel),
            ];
        }
    }

    [Fact]
    public void TheFishFightsKeysGoOnDownToAStageThatTheFishStillWins()
    {
        const int Newest = 6;
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
            save.levelData.data.DungeonProgresses[(int)EDungeonType.RainbowStone - 1] = Newest);
        game.Do(() =>
        {
            var player = new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0, playsItAll: true);
            var tried = new List<int?>();
            for (int match = 0; match < 6; match++)
            {
                var stage = player.LevelToRun(EDungeonType.RainbowStone);
                tried.Add(stage);
                if (stage is { } lost)
                    player.NoteDefeat(EDungeonType.RainbowStone, lost);
            }

            // Each stage twice, as the fish has not grown in between, and then the one below.
            Assert.Equal([Newest, Newest, Newest - 1, Newest - 1, Newest - 2, Newest - 2], tried);
        });
    }

    [Fact]
    public void APlayerWhoPlaysItAllClaimsThePassLevelsReachedAndTheFreeGiftsButNothingPaid()
    {
        const int LevelsReached = 3;
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            var pass = save.passData.data;
            (pass.GoldHook, pass.SimpleRewardStatus, pass.HighRewardStatus) =
                (LevelsReached * GameData.Tables.TBGlobalConfig.PassUpgradeConsumption + 50, 0, 0);
            save.specialOfferData.data.isFreeRewardGet = false;
            save.specialOfferData.data.DailyRewardStatus = 0;
        });
        game.Do(() =>
        {
            var player = new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0, playsItAll: true);

            player.ClaimPass();
            player.FollowDots();

            var pass = GameData.Player.passData.data;
            Assert.Equal(((1L << LevelsReached) - 1, 0L), (pass.SimpleRewardStatus, pass.HighRewardStatus));
            Assert.False(pass.IsBuyPass);
            Assert.True(GameData.Player.specialOfferData.data.isFreeRewardGet);
            // The free card's daily reward, and no other card's, since none was bought.
            Assert.All(Enum.GetValues<EPrivilegeCard>(), card => Assert.Equal(card == EPrivilegeCard.WelfareCard,
                SpecialOfferSystem.Instance.GetDailyRewardStatus(SpecialOfferSystem.CardIdOf(card))));
        });
    }

    [Fact]
    public void ClaimingTheDailyTasksWatchesTheVideoOfTheTaskThatIsClaimedByOne()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var tasks = TaskSystem.Instance.dailyTaskInfos;
            var byVideo = tasks.Single(task => task.tableCfg.CompleteType != 1);
            GameData.Player.mainTaskData.data.DailyKillMonsterCount = byVideo.TargetProgress;
            byVideo.UpdateProgress(0);
            TaskSystem.Instance.RefreshDailyTask();

            new SensiblePlayer(new Diary([], [], [], [], []), playedBefore: 0, playsItAll: false).Claim();

            Assert.True(byVideo.IsRewarded());
            Assert.DoesNotContain(tasks, task => task.IsClaimable);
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

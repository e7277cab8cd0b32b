/*
 * Checks what a contract draw costs and changes, and which slots count towards a bonus or may be
 * locked. Prices come from ConfigOf and slots from SlotsOf, so the expected values follow the
 * tables. In the draw test the slot list is fetched once and read again after each draw, which
 * relies on the draw changing those same slot objects.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Progression;

public class ContractTests
{
    private const EIndentureType Light = EIndentureType.Light;

    private static IndentureSystem Contracts => IndentureSystem.Instance;

    [Fact]
    public void ALockedSlotStaysForAFeeAndAnUnpaidDrawChangesNothing()
    {
        using var game = GameDriver.StartAt(EScene.Mid);
        game.Do(() =>
        {
            var (config, slots) = (IndentureSystem.ConfigOf(Light), IndentureSystem.SlotsOf(Light));
            float[] Strengths() => [.. slots.Select(slot => slot.AdditionRatio)];
            float[] before = Strengths();
            slots[0].IsLock = true;
            // One locked slot adds one lock fee to the plain price of a draw.
            int price = config.RefreshConsumeValue + config.LockConsumeValue;

            // One short of the price: nothing is taken and no strength changes. The refusal shows
            // as the page on how to get pearls, which is closed again before the paid draw.
            Hold(config.ItemId, price - 1);
            Assert.Equal(0, Change(config.ItemId, Contracts.IndentureLightDraw));
            Assert.Equal(before, Strengths());
            Session.WaitUntil(() => UIModule.Instance.FindOpenedPage(EUIPageType.UI_GetWay_Pearl) is not null, timeout: 1);
            UIModule.Instance.ClosePage(EUIPageType.UI_GetWay_Pearl);

            Hold(config.ItemId, price);
            int draws = IndentureSystem.DrawCountOf(Light);
            // The count is read inside the event, so the single entry draws + 1 shows that the
            // draw was counted before it was announced.
            var announced = ReadAtEach(GameEvents.ChangeCombatPower, () => IndentureSystem.DrawCountOf(Light));
            Assert.Equal(-price, Change(config.ItemId, Contracts.IndentureLightDraw));
            // Pairs each lock flag with whether the strength stayed the same: slot 0 must be
            // unchanged and the unlocked ones must differ.
            Assert.Equal(slots.Select(slot => slot.IsLock), before.Zip(Strengths(), (old, now) => old == now));
            Assert.Equal([draws + 1], announced);
        });
    }

    [Fact]
    public void OpenedSlotsCountLockedOrNotAndOneOfThemStaysFree()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save =>
        {
            int goldRow = Rows.TBLightContractAttributeConfig.DataList.First(row =>
                row.PlayerPropertyType == EPlayerPropertyType.CoinAdditive).Id;
            var data = save.indentureData.data;
            // Two slots of each kind open: of the light ones the first locked, of the dark ones none.
            data.LightIndentureCount = IndentureSystem.ConfigOf(Light).UnlockConsumeValue[1];
            data.DarkIndentureCount = IndentureSystem.ConfigOf(EIndentureType.Dark).UnlockConsumeValue[1];
            // Closed light slots get the same row and strength as the open ones, so a closed slot
            // that was counted would show in the sum.
            data.LightIndentureDataList.ForEach(slot => (slot.Id, slot.AdditionRatio, slot.IsLock) =
                (goldRow, 0.5f, slot.index == 0));
            data.DarkIndentureDataList.ForEach(slot => slot.AdditionRatio = 0);
        });
        game.Do(() =>
        {
            var (stat, value) = IndentureSystem.EffectOf(Light, IndentureSystem.SlotsOf(Light)[0]);
            // Two open slots of equal effect give twice its value: the lock on slot 0 does not
            // leave it out, and the closed slots add nothing.
            Assert.Equal(2 * GrowthProperty.FloatToBigInt(value), Contracts.GetAdditive(stat));
            // With two slots open, the light kind already has its one lock and must keep the other
            // free, while the dark kind has none locked and may take one.
            Assert.Equal((false, true), (Contracts.IsCanLock(Light), Contracts.IsCanLock(EIndentureType.Dark)));
        });
    }
}

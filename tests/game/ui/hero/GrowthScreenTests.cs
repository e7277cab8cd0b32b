/*
 * Checks the contract, talent and collection tabs by tapping through them and comparing labels,
 * currencies and save data. Each test sets the currency it needs to an exact amount, often one
 * short of a price and then enough, so that both the refusal and the purchase are seen. Expected
 * prices and counts come from the game's tables where they can, so a change of balance moves both
 * sides of the comparison.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.HeroScreens;

/// <summary>The contract, talent and collection tabs.</summary>
public sealed class GrowthScreenTests : IDisposable
{
    private const string Contracts = "MainRoleSubTab_Indenture";
    private const string Details = "UI_CollectionDetails";

    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ALockedSlotSurvivesADrawForAFeeAndAClosedOneCannotBeLocked() => m_game.Do(() =>
    {
        var (slots, config) = (IndentureSystem.SlotsOf(EIndentureType.Light), IndentureSystem.ConfigOf(EIndentureType.Light));
        Tap("HeroTab", "ContractTab", "LightTab");
        // The handler is called directly, because Tap would first wait for a lock button to be
        // shown. The slot must stay unlocked all the same.
        Controls.Find($"{Contracts}/CommonIcon4").Single().Require<IndentureListItem>().OnLockClick();
        // The locks on rows 0 and 1 hold and the one on row 2 is refused, so the fee below counts
        // two locks and slot 2 is free to change.
        Tap([.. Enumerable.Range(0, 3).Select(row => $"{Contracts}/CommonIcon{row}/LockBtn")]);
        Assert.Equal([true, true, false, false, false], slots.Select(slot => slot.IsLock));
        Assert.True(Says(TextId.ContractLockRefused));
        // With a draw at 100 and a lock at 50, say, the price is 200. The 399 pearls set below
        // then pay for one draw and leave 199, one short of a second.
        int price = config.RefreshConsumeValue + 2 * config.LockConsumeValue;
        Assert.StartsWith($"需 {2 * config.LockConsumeValue} ", Controls.Text("LockCost/Cost"));
        Assert.Equal($"{price}", Controls.Text("ContractBtn/Cost"));
        // Row 0 is locked and must read the same after the draw; slot 2 is open and must get
        // another ratio. Both are noted before the draw changes them.
        var (kept, rolled) = (Controls.Text($"{Contracts}/CommonIcon0"), slots[2].AdditionRatio);
        SetOwned((int)ECurrencyNameId.Pearl, 2 * price - 1);
        Tap("ContractBtn");
        Assert.Equal(price - 1, Owned((int)ECurrencyNameId.Pearl));
        Assert.Equal(kept, Controls.Text($"{Contracts}/CommonIcon0"));
        Assert.NotEqual(rolled, slots[2].AdditionRatio);

        // The ratio is noted again so that the refused press is compared with the result of the
        // first draw, not with the value before it.
        rolled = slots[2].AdditionRatio;
        Tap("ContractBtn");
        Assert.Equal((price - 1, rolled), ((int)Owned((int)ECurrencyNameId.Pearl), slots[2].AdditionRatio));
        // Short, the button's price turns red over a grey face, and a press still leads to the pearls.
        var button = Controls.Find("ContractBtn").Single().Require<SpendButton>();
        Assert.Equal((Palette.Cost(false), false), (button.Cost.Color, button.LooksReady));
        Tap("PearlPackage/BuyBtn", "DisplayUI/Dim");
        Assert.True(Owned((int)ECurrencyNameId.Pearl) >= price);
        Assert.EndsWith($"持有 {Owned((int)ECurrencyNameId.Pearl)}", Controls.Text("DrawCost/Cost"));
        Assert.True(Controls.Find("ContractBtn").Single().Require<SpendButton>().LooksReady);
        // Following the way to more pearls must open the level page and also close the page that
        // pointed there.
        Tap("UI_GetWay_Pearl/GetWayBtn");
        Assert.True(Controls.IsShown("Main_Level_SubTab"));
        Assert.False(Controls.IsShown("UI_GetWay_Pearl"));
    });

    [Fact]
    public void TheDarkContractSaysWhatOpensItWhileItIsLocked() => m_game.Do(() =>
    {
        var dark = LockSystem.Instance.GetLockInfo(LockId.DarkContract)!;
        // The lock is set before the tab is opened, so the result does not depend on how far the
        // Mid scene has progressed.
        dark.isLocked = true;
        Tap("HeroTab", "ContractTab", "DarkTab");
        Assert.True(Says(dark.tableCfg.TextId));
        // The refused tap must leave the light contract selected.
        Assert.True(Controls.IsShown("TabLock") && Controls.IsShown("LightTab/SelectionBg"));
    });

    [Fact]
    public void AResetNeedsItsDiamondsAndAMasteredRowOpensTheNext() => m_game.Do(() =>
    {
        // The stones held and the stones spent are worked out before the reset clears the levels.
        // A talent at level 3 that costs 2 a level adds 6 to what must come back.
        var stones = Owned((int)ECurrencyNameId.RainbowStone);
        int spent = GameData.Player.talentData.data.ordinaryItemsDic.Values
            .Sum(talent => talent.lv * GameData.Tables.TBOrdinaryTalentConfig.Get(talent.id).ConsumeValue);
        // A reset costs ten diamonds: nine are refused here, and ten later leave exactly zero.
        SetOwned((int)ECurrencyNameId.Diamond, 9);
        Tap("HeroTab", "TalentTab", "ResetBtn", "YesBtn");
        Assert.True(Says(TextId.CannotAfford));

        // Rows of talents rise in even steps from the bottom of the tree, which is as tall as its rows.
        var ranks = GameData.Tables.TBOrdinaryTalentRanksConfig.DataList;
        // Gives the rank of each talent in order: ranks of 1, 2 and 1 talents become 0, 1, 1, 2.
        // The position in this list plus one is the number in the control's name.
        var rankOf = ranks.SelectMany((rank, index) => Enumerable.Repeat(index, rank.Row)).ToList();
        var cells = rankOf.Select((_, index) => Controls.Find($"TalentItem{index + 1}").First().Rect).ToList();
        // The first cell of rank 1 sets the step, so rank 0 must lie at height 0, rank 2 at twice
        // the step, and so on.
        float step = cells[rankOf.IndexOf(1)].AnchoredPosition.Y;
        Assert.Equal(rankOf.Select(rank => rank * step), cells.Select(cell => cell.AnchoredPosition.Y));
        Assert.Equal(step * ranks.Count, ((UiRect)cells[0].Parent!).Height);
        Assert.True(Controls.IsShown("TalentItem1/Max"));

        SetOwned((int)ECurrencyNameId.Diamond, 10);
        Tap("ResetBtn", "YesBtn", "TalentItem2/Icon");
        Assert.Equal(0, Owned((int)ECurrencyNameId.Diamond));
        Assert.Equal($"{stones + spent}", Controls.Text("Stones"));
        // After the reset the first talent is no longer mastered, so the second is closed and
        // offers neither an upgrade nor a current effect.
        Assert.False(Controls.IsShown("EnhanceBtn") || Controls.IsShown("Current"));

        // One press for each level up to the talent's cap, paid for with the stones the reset gave
        // back. At the cap there is no next level to show.
        Tap(["TalentItem1/Icon", .. Enumerable.Repeat("EnhanceBtn", GameData.Tables.TBOrdinaryTalentConfig.Get(1).TalentCount)]);
        Assert.False(Controls.IsShown("Next"));
        // Five levels of 0.2 % and of 1 %, summed as floats, still read as whole percentages.
        Assert.Equal(["攻击加成+1% / ", "斗鱼攻击+5%"], [Controls.Text("Current/Player"), Controls.Text("Current/Fish")]);
        Tap("TalentItem2/Icon", "EnhanceBtn");
        Assert.StartsWith("1/", Controls.Text("TalentItem2/Level"));
    });

    /// <summary>
    /// The body is split into two runs inside the game because another scene is loaded between
    /// them: the first follows a new find, the second a save with nothing left to draw or raise.
    /// </summary>
    [Fact]
    public void ACollectibleIsFoundWornAndRaisedUntilNothingIsLeftToBuy()
    {
        m_game.Do(() =>
        {
            // The first type with nothing found yet, and the draws that reach it: discoveries go type by type.
            var found = CollectionSystem.Instance.GetCollectionDataGroupDic();
            int type = GameData.Tables.TBCollectionTypeConfig.DataList.First(row => !row.CollectionGroup.Any(id => found[id].IsHave)).Id;
            // Counts the table rows before the type's first one, takes off the draws already made
            // and adds the draw that lands on it. With 12 rows before it and 10 draws made, that
            // is 12 - 10 + 1 = 3.
            int drawsToIt = GameData.Tables.TBCollectionDiscoveryConfig.DataList.TakeWhile(draw => draw.DrawConsumeType != type)
                .Count() - GameData.Player.collectionData.data.curDrawCount + 1;
            string item = $"UI_CollectionItem{type}";

            SetOwned((int)ECurrencyNameId.Shell, 1_000_000);
            Tap("HeroTab", "CollectionTab", item, $"{Details}/EquipBtn");
            Assert.True(Says(TextId.CollectionNotOwned));
            // Stepping left must land on Member3; stepping right again returns to the member that
            // is then intensified.
            Tap("LeftBtn");
            Assert.True(Controls.IsShown("Member3/Select"));
            Tap("RightBtn", "IntensifyBtn");
            // The level rises even though nothing of this type has been found, while the showpiece
            // stays black until something is.
            Assert.Equal("Lv.2", Controls.Text($"{Details}/Level"));
            Assert.Equal(Color.Black, Controls.Find($"{Details}/Showpiece").Single().Require<Image>().Color);

            Tap($"{Details}/CloseBtn");
            // Each draw opens a display that has to be dismissed before the button is tapped
            // again.
            for (int draw = 0; draw < drawsToIt; draw++)
                Tap("DrawBtn", "CollectionDisplayUI/Dim");
            Assert.True(Controls.IsShown($"{item}/RedPoint"));
            int[] members = GameData.Tables.TBCollectionTypeConfig.Get(type).CollectionGroup;
            // The draw decides which member turns up, so it is looked up afterwards; its position
            // in the group is the number in the control's name.
            int first = Array.FindIndex(members, id => CollectionSystem.Instance.GetCollectionDataGroupDic()[id].IsHave);
            Tap(item, $"Member{first}", $"{Details}/EquipBtn");
            Assert.True(Controls.IsShown($"Member{first}/IsEquip"));
            Assert.Equal(Color.White, Controls.Find($"{Details}/Showpiece").Single().Require<Image>().Color);
            Assert.False(Controls.IsShown($"{item}/RedPoint"));

            Tap($"{Details}/CloseBtn", "BookBtn");
            // Tapping a heading folds its group away, so one group fewer is found.
            int open = Controls.Find("ItemGroup").Count();
            Tap("UI_CollectionBook/CommonIcon0/Heading");
            Assert.Equal(open - 1, Controls.Find("ItemGroup").Count());
        });

        m_game.LoadScene(EScene.Exhausted);
        m_game.Do(() =>
        {
            // Read in the newly loaded scene, as the shells of the first half do not carry over.
            // Both refusals must leave the amount untouched.
            var shells = Owned((int)ECurrencyNameId.Shell);
            Tap("HeroTab", "CollectionTab", "DrawBtn", "UI_CollectionItem1", "IntensifyBtn");
            Assert.True(Says(TextId.CollectionsComplete) && Says(TextId.CollectionMaxLevel));
            Assert.Equal(shells, Owned((int)ECurrencyNameId.Shell));
        });
    }
}

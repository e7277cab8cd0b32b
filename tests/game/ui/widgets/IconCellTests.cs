/*
 * Fills icon cells on a WidgetBench and checks what is left over when a cell is used again.
 * Sprites arrive some frames after SetContent, so several tests look at a cell both before and
 * after a load, stepping the session between. Reward builds the display items, and the remaining
 * tests cover the item tip, the halo of summon cells and the shade of picture book entries.
 */
namespace Tidemarch.Tests;

public class IconCellTests
{
    [Fact]
    public void ARefilledCellNeverShowsItsEarlierItem() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Display>();
        // A count of 0 hides the label instead of showing a zero.
        cell.SetContent(Reward((int)ECurrencyNameId.Gold, EQuality.A, 0));
        Assert.False(cell.Count.Object.ActiveSelf);

        // Loads end in order, so this looks at the cell between the first item's and the second's.
        Assets.LoadAsync<Sprite>(Art.Lock).OnDone(_ => Assert.Null(cell.MainIcon!.Sprite));
        cell.SetContent(Reward((int)ECurrencyNameId.Diamond, EQuality.D, 1500));
        cell.SetIconBGByName("");
        Session.Step(2);

        // 1500 is shown in thousands with two decimals and the suffix A, hence 1.50A.
        Assert.Equal(("Item_102", "SP_D", "1.50A"), (cell.MainIcon!.Sprite!.Name, cell.IconBg!.Sprite!.Name, cell.Count.Text));
    });

    [Fact]
    public void AHiddenBackgroundStaysHiddenAndComesBackWithoutALoad() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Display>();
        cell.SetContent(Reward((int)ECurrencyNameId.Gold, EQuality.A, 1));
        // Hidden while the first sprite is still loading; its arrival must not switch the
        // background on again.
        cell.IsBgHidden = true;
        Session.Step(2);
        Assert.False(cell.IconBg!.Object.ActiveSelf);

        cell.SetContent(Reward((int)ECurrencyNameId.Gold, EQuality.A, 1));
        cell.IsBgHidden = false;
        // Checked without a step in between, so the background has to return at once and cannot
        // wait for a load.
        Assert.True(cell.IconBg.Object.ActiveSelf);
    });

    [Fact]
    public void ARewardOpensTheTipOfItsOwnItemOnly() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Display>();
        // Only the id differs from the second fill. The icon still names the diamond, so the tip
        // must depend on Id and not on the picture.
        cell.SetContent(Reward((int)ECurrencyNameId.Diamond, EQuality.B, 5) with { Id = 0 });
        Session.Tap(cell.Object);
        Session.Wait(0.5);
        Assert.Empty(Scene.FindAll<CommonItemTips>());

        cell.SetContent(Reward((int)ECurrencyNameId.Diamond, EQuality.B, 5));
        Session.Tap(cell.Object);
        Session.Wait(0.5);
        var diamond = GameData.Tables.TBItemConfig.Get((int)ECurrencyNameId.Diamond);
        Assert.True(Controls.ShowsText(GameDataModuleUtil.TranslateText(diamond.DescribeId)));
    });

    /// <summary>
    /// The two times catch the cell before and after its enlargement: at 0.2 s the scale is not yet
    /// above 1.09, at 1.2 s it is.
    /// </summary>
    [Theory]
    [InlineData(0.2)]
    [InlineData(1.2)]
    public void ASummonCellLosesItsHaloWithItsRareItem(double secondsShown) => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_Lottery>();
        cell.SetContent(Reward((int)ECurrencyNameId.Gold, EQuality.B, 1), null);
        Session.Wait(secondsShown);
        Assert.True(cell.Halo.Object.ActiveSelf);
        Assert.Equal(secondsShown > 1, cell.AnimPosition.LocalScale.X > 1.09f);

        cell.SetContent(Reward((int)ECurrencyNameId.Gold, EQuality.C, 1), null);
        // As long as the rare item needed to grow, so an animation left running from it would show
        // in the scale.
        Session.Wait(1.2);
        Assert.Equal((false, 1), (cell.Halo.Object.ActiveSelf, cell.AnimPosition.LocalScale.X));
    });

    [Fact]
    public void APictureBookEntryIsShadedUntilItHasTheLevel() => WidgetBench.Run(() =>
    {
        var cell = WidgetBench.ShowCell<BaseIconItem_PictureBook>();
        var column = PictureBookSystem.Instance.PartnerColumnData[^1];
        int id = column.ColumnComponent[0];
        cell.Set_ContentInShowImagesAsync(column, id);
        // An entry the player does not own counts as level 0 against the required 1.
        Assert.Equal(("Lv.0/1", true), (cell.lv_Txt.Text, cell.Mask.Object.ActiveSelf));

        GameData.Player.mateData.data.MatePackage.Add(new ItemData { Id = id, Level = 3 });
        cell.Set_ContentInShowImagesAsync(column, id);
        // The level shown is not capped at the requirement: level 3 reads 3/1 and lifts the shade.
        Assert.Equal(("Lv.3/1", false), (cell.lv_Txt.Text, cell.Mask.Object.ActiveSelf));
    });

    /// <summary>
    /// The icon name is derived from the id, so id 102 gives Item_102.
    /// </summary>
    private static DisplayItem Reward(int id, EQuality quality, int count) =>
        new() { Id = id, IconName = $"Item_{id}", Quality = (int)quality, Count = count };
}

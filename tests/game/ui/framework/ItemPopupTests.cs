/*
 * Opens the item, skill, partner, reward and upgrade pop-ups in a running game and checks that
 * they fit the screen and tell the right thing. xUnit builds a new instance of the class for a
 * test, so a test gets its own game from m_game, and Dispose ends it afterwards. The test bodies
 * run through m_game.Do, request pages from the page manager and advance time by hand, because
 * pages load and lay themselves out over several frames. FaultsOf does that stepping and returns
 * what the page check finds, while AreaOf gives the screen rectangle of one named control.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.UI.Theme.Theme;
using static Tidemarch.Tests.HeroScreens;

/// <summary>The pop-ups that show items, with every row of the tables and with their longest lists.</summary>
public sealed class ItemPopupTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Late);

    private static UIModule Pages => UIModule.Instance;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void EveryItemSkillAndPartnerFitsItsTip() => m_game.Do(() =>
    {
        // Faults are gathered over the whole table and asserted once at the end, so a failure
        // lists the bad rows together instead of stopping at the first.
        List<string> faults = [];
        foreach (var item in GameData.Tables.TBItemConfig.DataList)
        {
            Pages.ShowItemTips(item.Id);
            faults.AddRange(FaultsOf(EUIPageType.Tips));
            // Rows of other kinds are done after the plain tip. Past this test, kind is Skill or
            // Mate, which is why the choice below needs only two branches.
            if (GetRewardSys.KindOf(item.Id) is not ((EStoreKind.Skill or EStoreKind.Mate) and { } kind))
                continue;

            var page = kind == EStoreKind.Skill ? EUIPageType.SkillTips : EUIPageType.MateTips;
            // The reward is granted before the page opens, so the tip is checked for something the
            // player owns.
            GetRewardSys.Instance.GetReward(item.Id, 1);
            Pages.OpenPage(page, item.Id).Forget();
            faults.AddRange(FaultsOf(page));
        }

        Assert.Empty(faults);
    });

    [Fact]
    public void TheLongestListsStayOnTheScreen() => m_game.Do(() =>
    {
        var items = GameData.Tables.TBItemConfig.DataList;
        // Sixty cells with six-digit counts strain both the length of the list and the width of
        // the number on a cell.
        var rewards = GetRewardSys.Instance.RewardListToDisplayList(items.Take(60).Select(item => new RewardItem(item.Id, 123456)));
        Pages.ShowDisplayItems(rewards, "奖励", ERewardDisplayType.Gift, goldCount: 5);
        Session.Wait(1.5);
        // Taken while the list is still at its top; the assertion waits until the end of the test,
        // where the upgrade page's faults join these.
        var faults = FaultsOf(EUIPageType.DisplayUI);
        Assert.InRange(AreaOf("DisplayUI/Window").Height, 0, Screen.Height);
        // Cells count from 0, so 59 is the last of the sixty. It must be out of reach before the
        // drag and tappable after it, which shows that the list scrolls.
        Assert.False(Controls.CanTap("DisplayUI/CommonIcon59"));
        Session.Drag(Controls.PointOn("DisplayUI/CommonIcon27"), new Vector2(540, 100), 0.3);
        Session.Wait(1.5);
        Assert.True(Controls.CanTap("DisplayUI/CommonIcon59"));

        // The next list starts at its top, and the room beside its cells still closes the page.
        Pages.ShowDisplayItems(rewards[..1], "奖励", ERewardDisplayType.Gift);
        Session.Step(2);
        var only = Controls.PointOn("DisplayUI/CommonIcon0");
        // A single cell is centred across the screen, so the point 300 to its right is free of
        // cells.
        Assert.Equal(Screen.Width / 2f, only.X, tolerance: 1);
        Session.Tap(only + new Vector2(300, 0));
        Assert.False(Controls.IsShown("DisplayUI"));

        // One upgrade row for each skill in the configuration gives this page its longest list
        // too.
        Pages.ShowItemUpgradeUI(PlayerSkillSystem.Instance.SkillStoreItemCfgs.ConvertAll(skill => new UpgradeItem
        {
            IconName = skill.Icon,
            ItemName = GameDataModuleUtil.TranslateText(skill.NameId),
            Quality = skill.Quality,
            RawLevel = 100,
            TargetLevel = 120,
        }), TextId.SkillUpgradeTitle);
        Session.Wait(1.5);
        Assert.Empty(faults.Concat(FaultsOf(EUIPageType.UpgradeUI)));
    });

    [Fact]
    public void ATipAboveOrBelowPointsAtAControlInAnyCornerAndStaysOnTheScreen() => m_game.Do(() =>
    {
        foreach (var side in Enum.GetValues<ECommonTipsLoc>())
        {
            foreach (var corner in (Anchor[])[Anchor.Center, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight])
            {
                // Assigned first because the layout lambda sets the variable through an out
                // parameter, and the compiler does not count an assignment inside a lambda.
                SceneObject cell = null!;
                // The group is as large as the screen, so an anchor in the group is the matching
                // corner of the screen.
                WidgetBench.Show(() => Group(
                        Picture(Art.Gold, 100).At(corner)
                            .OnClick(() => Pages.ShowItemTips((int)ECurrencyNameId.Gold, tipsLoc: side)).As(out cell))
                    .Size(Screen.Width, Screen.Height));
                Session.Tap(cell);
                Session.Wait(0.3);

                var (box, aim) = (AreaOf($"Tips/{side}/Box"), cell.Rect.ScreenRect.Center);
                // A left edge between 0 and the screen's width less the box's width means that the
                // whole box is inside; the next line does the same for the height.
                Assert.InRange(box.X, 0, Screen.Width - box.Width);
                Assert.InRange(box.Y, 0, Screen.Height - box.Height);
                Assert.InRange(aim.X, box.X, box.XMax);
                // The pointer has to stay on the control's centre even where the box is pushed
                // inwards by the screen's edge.
                Assert.Equal(aim.X, AreaOf("Tips/Pointer").Center.X, tolerance: 1);
                // The side is asserted for the centred control only. Y grows upwards here: Top
                // wants the box's lower edge above the control's centre, the other side its upper
                // edge below it.
                if (corner == Anchor.Center)
                    Assert.True(side == ECommonTipsLoc.Top ? box.Y > aim.Y : box.YMax < aim.Y);
                cell.SetActive(false);
            }
        }
    });

    [Fact]
    public void EachEffectOfTheWornWeaponTellsItsBonus() => m_game.Do(() =>
    {
        Tap("HeroTab");
        var cells = Scene.FindAll<BaseIconItem_WeaponEffect>().ToList();
        var effects = PlayerWeaponSystem.Instance.curWpAttribute!.CommonAttributes;
        // Zip stops at the shorter sequence, so without equal counts a missing cell would pass
        // unnoticed.
        Assert.Equal(effects.Count, cells.Count);
        foreach (var (cell, effect) in cells.Zip(effects))
        {
            Session.Tap(cell.Object);
            // The check also steps four frames, which gives the tip time to fill before its text
            // is read.
            Assert.Empty(FaultsOf(EUIPageType.Tips));
            string name = GameDataModuleUtil.TranslateText(NameUtil.GetAttrNameIDByType(effect.AttributeType));
            string bonus = NumUtil.GrowthPropertyToStringPercent(GrowthProperty.FloatToBigInt(effect.Value));
            Assert.Equal($"{name} + <color=#00FF59>{bonus}</color>", Controls.Text("Tips/Desc"));
            Assert.Equal(cell.MainIcon!.Sprite, Controls.Find("Tips/Box/Picture").Single().Require<Image>().Sprite);
            Tap("Tips/CloseBtn");
        }
    });

    [Fact]
    public void APartnersTipUpgradesInPlaceAndTakesThePartnerOutOfItsSlotAndBack() => m_game.Do(() =>
    {
        var mates = MateSystem.Instance;
        // Index 2 is the slot that the last assertion expects the partner to return to.
        int id = GameData.Player.mateData.data.MateEquiped[2];
        GetRewardSys.Instance.GetReward(id, 5000);
        Pages.OpenPage(EUIPageType.MateTips, id).Forget();
        Session.Wait(0.5);
        var (level, tags) = (Controls.Text("MateTips/Level"), Controls.Text("MateTips/Tags"));

        Tap("MateTips/UpBtn");
        DismissUpgradeResult();
        Assert.NotEqual(level, Controls.Text("MateTips/Level"));
        // Level and tags were read before the upgrade: the first has to change while the page
        // stays open, the second must not.
        Assert.Equal(tags, Controls.Text("MateTips/Tags"));

        Tap("MateTips/EquipBtn");
        // Both halves have to be false: the tip has closed and the partner has left its slot. The
        // tip must therefore be opened again before the button can put the partner back.
        Assert.False(Controls.IsShown("MateTips") || mates.GetMateEquipState(id));
        Pages.OpenPage(EUIPageType.MateTips, id).Forget();
        Session.Wait(0.5);
        Tap("MateTips/EquipBtn");
        Assert.Equal(2, mates.FindMateEquippedSlot(id));
    });

    /// <summary>
    /// The page must be open already. The four frames let it load and settle, and the
    /// null-forgiving mark only silences the compiler, so a missing page reaches the check as null.
    /// </summary>
    private static List<string> FaultsOf(EUIPageType page)
    {
        Session.Step(4);
        return [.. PageCheck.Faults(Pages.FindOpenedPage(page)!)];
    }

    private static Rect AreaOf(string target) => Controls.Find(target).Single().Rect.ScreenRect;
}

/*
 * Checks that buttons which spend something show whether the player can pay, and that equip
 * buttons recognise what is already worn. The first test runs a table of cases, each with the taps
 * that open its page, the button's path and a delegate that makes the player short or able to pay.
 * One loop then opens the page, applies both states and reads the button through Look after each.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.HeroScreens;

public sealed class SpendButtonTests : IDisposable
{
    private const string Jewelry = "MainRoleSubTab_Equip_JewelryChange";
    private const string Weapons = "MainRoleSubTab_Equip_WeaponChange";

    // The research page redraws its prices twice a second.
    private const double RefreshSeconds = 0.6;

    /// <summary>
    /// With no ring worn, the best ring's button starts by offering to equip it.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid, edit: save => save.equipmentData.data.CurrentRingId = -1);

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void ASpendingButtonIsGreyWithItsPriceInRedWhileShort() => m_game.Do(() =>
    {
        var skill = GameData.Player.skillData.data.SkillPackage[0];
        var mate = GameData.Player.mateData.data.MatePackage[0];
        var study = SeaBedSystem.Instance.nodeDic.Values.First(node => node.isUnlock && !node.IsComplete);
        var weapon = PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!;
        (string Name, string[] Open, string Button, Action<bool> Afford)[] cases =
        [
            ("weapon", ["WeaponBtn"], $"{Weapons}/UpBtn", enough =>
            {
                // Setting the currency does not by itself announce the weapon, so the event
                // follows to have the page redrawn. The 35 crystals return in the "35/1" label
                // checked below.
                SetOwned((int)ECurrencyNameId.Crystal, enough ? 35 : 0);
                GameEvents.WeaponRefreshById.BroadCast(weapon.Id);
            }),
            ("skill tip", ["SkillTab", $"MainRoleSubTab_Skill/CommonIcon{skill.Id - ItemId.FirstSkill}"], "SkillTips/UpBtn",
                enough => Copies(skill, enough, () => GameEvents.ChangeSkill.BroadCast(skill.Id))),
            ("partner tip", ["MateTab", $"MainRoleSubTab_Mate/CommonIcon{mate.Id - ItemId.FirstMate}"], "MateTips/UpBtn",
                enough => Copies(mate, enough, () => GameEvents.Mate_Changed.BroadCast())),
            ("talent", ["TalentTab", $"TalentItem{OpenTalentBelowItsCap()}"], "EnhanceBtn",
                enough => SetOwned((int)ECurrencyNameId.RainbowStone, enough ? 100_000 : 0)),
            ("talent reset", ["TalentTab"], "ResetBtn", enough => SetOwned((int)ECurrencyNameId.Diamond, enough ? 100_000 : 0)),
            ("collection", ["CollectionTab"], "DrawBtn", enough =>
            {
                // The cost is looked up when the delegate runs, so it is that of the next draw,
                // and the player holds exactly enough.
                SetOwned((int)ECurrencyNameId.Shell, enough ? CollectionSystem.Instance.GetDrawCost()!.Value : 0);
                GameEvents.MainRoleCollectionRefresh.BroadCast();
            }),
            ("research", ["SeaBedTab", "Main_SeaBed_SubTab/ResearchBtn", $"Node{study.Id}"], "Detail/ResearchBtn",
                enough => SetOwned((int)ECurrencyNameId.ResearchStone, enough ? study.NextCost : study.NextCost - 1)),
            ("research skip", ["Detail/ResearchBtn"], "SkipBtn",
                enough => SetOwned((int)ECurrencyNameId.Diamond, enough ? 100_000 : 0)),
        ];
        Tap("HeroTab");
        // The order of the cases matters: the skip case has no tab of its own and starts from the
        // research page, with the stones that the case before it left enough for a press.
        foreach (var (name, open, button, afford) in cases)
        {
            Tap(open);
            afford(false);
            // The research cases broadcast no event, so the wait must outlast the page's own
            // half-second redraw.
            Session.Wait(RefreshSeconds);
            // The case's name is part of the compared tuple, so a failure tells which button was
            // wrong.
            Assert.Equal((name, false, true), (name, Look(button).LooksReady, Look(button).Cost.Color == Palette.Cost(false)));
            afford(true);
            Session.Wait(RefreshSeconds);
            Assert.Equal((name, true, true), (name, Look(button).LooksReady, Look(button).Cost.Color == Palette.Cost(true)));
            // A press feeds one crystal: the button asks for that one, and beside it the crystals held read over it.
            if (name == "weapon")
                Assert.Equal(["1", "35/1"], [Controls.Text($"{Weapons}/UpBtn/Cost"), Controls.Text($"{Weapons}/Held")]);
            // These pages lie over the hero's tabs and would be in the way of the next case's
            // taps. The calls run after every case, whichever page it opened.
            UIModule.Instance.ClosePage(EUIPageType.MainRoleSubTab_Equip_WeaponChange);
            UIModule.Instance.ClosePage(EUIPageType.SkillTips);
            UIModule.Instance.ClosePage(EUIPageType.MateTips);
            Session.Wait(0.3);
        }

        // The study is now under way, so its button must stay grey even with stones to spare:
        // readiness depends on more than the price.
        SetOwned((int)ECurrencyNameId.ResearchStone, 1_000_000);
        Session.Wait(RefreshSeconds);
        Assert.False(Look("Detail/ResearchBtn").LooksReady);
    });

    [Fact]
    public void AnEquipButtonOnWhatIsWornSaysSoAndDoesNothing() => m_game.Do(() =>
    {
        string equipped = GameDataModuleUtil.TranslateText(TextId.WidgetEquipped);
        // The last ring in the package is taken as the best; its distance from the first ring's id
        // gives its cell.
        int best = GameData.Player.equipmentData.data.RingPackage[^1].Id;
        Tap("HeroTab", "RingBg", $"{Jewelry}/CommonIcon{best - ItemId.FirstRing}");
        Assert.NotEqual(equipped, Controls.Text($"{Jewelry}/EquipBtn/Text"));
        Tap($"{Jewelry}/EquipBtn");
        Assert.Equal(equipped, Controls.Text($"{Jewelry}/EquipBtn/Text"));
        Assert.False(Controls.Find($"{Jewelry}/EquipBtn").First().Require<Button>().Interactable);
        Tap($"{Jewelry}/CloseBtn", "WeaponBtn");
        Assert.Equal(equipped, Controls.Text($"{Weapons}/EquipBtn/Text"));
        // The first weapon is not the worn one, so selecting it must make the button usable again.
        Tap($"{Weapons}/Viewport/CommonIcon0");
        Assert.True(Controls.Find($"{Weapons}/EquipBtn").First().Require<Button>().Interactable);
    });

    /// <summary>
    /// Looks the button up anew on each call, so a check reads the control as it is after the
    /// latest redraw.
    /// </summary>
    private static SpendButton Look(string button) => Controls.Find(button).First().Require<SpendButton>();

    /// <summary>
    /// Gives the item exactly the copies its next level needs, or one fewer: a need of 4 gives 4 or
    /// 3. The announcement comes last, so that listeners redraw with the new count.
    /// </summary>
    private static void Copies(ItemData item, bool enough, Action announce)
    {
        GameDataModuleUtil.CheckItemNextLvUpConsume(item.Level, 0, out int need, out _);
        item.Count = enough ? need : need - 1;
        announce();
    }

    /// <summary>
    /// Picks a talent that can still rise, as one at its cap has nothing to sell. First throws if
    /// there is none, so the scene must hold at least one.
    /// </summary>
    private static int OpenTalentBelowItsCap() => GameData.Player.talentData.data.ordinaryItemsDic.Values
        .First(talent => talent.lv < GameData.Tables.TBOrdinaryTalentConfig.Get(talent.id).TalentCount).id;
}

/*
 * Plays the ring and weapon pages through taps and compares the labels with the save data beneath
 * them. xUnit builds a new instance for each test, so both start from the same edited Mid scene
 * and neither sees the other's changes. The bodies run inside m_game.Do, as the shared steps of
 * HeroScreens need the running game.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.HeroScreens;

public sealed class EquipmentScreenTests : IDisposable
{
    private const string Jewelry = "MainRoleSubTab_Equip_JewelryChange";
    private const string Weapons = "MainRoleSubTab_Equip_WeaponChange";

    /// <summary>
    /// The first ring is worn, so CommonIcon0 is the worn cell; a necklace id of -1 leaves that
    /// place empty for the comparison with nothing at the end of the ring test.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.StartAt(EScene.Mid, edit: save =>
    {
        save.equipmentData.data.CurrentRingId = ItemId.FirstRing;
        save.equipmentData.data.CurrentNeckId = -1;
    });

    private static EquipmentData Equipment => GameData.Player.equipmentData.data;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void WearingAndUpgradingARingRedrawsTheTabTheGridAndTheDetails() => m_game.Do(() =>
    {
        // The best ring owned that has copies for a level; the grid shows every ring, owned or not, in the table's order.
        var ring = Equipment.RingPackage.Last(owned => owned.Count > 0);
        string cell = $"{Jewelry}/CommonIcon{ring.Id - ItemId.FirstRing}";
        // Both are read before any tap, so the later comparisons measure this test's own equip and
        // upgrade.
        var (power, level) = (Power, ring.Level);
        Tap("HeroTab", "RingBg", $"{Jewelry}/CommonIcon13", $"{Jewelry}/EquipBtn");
        Assert.Equal(ItemId.FirstRing, Equipment.CurrentRingId);

        Tap(cell);
        Assert.Contains("▲", Controls.Text("EffectChange"));
        Tap($"{Jewelry}/EquipBtn");
        Assert.True(Power > power);
        Assert.Equal("", Controls.Text("EffectChange"));
        Assert.Equal(Controls.Text($"{Jewelry}/Header/Name"), Controls.Text("RingBg/Name"));

        Tap("StrengthenBtn");
        DismissUpgradeResult();
        Assert.True(ring.Level > level);
        Assert.Equal($"Lv.{ring.Level}", Controls.Text($"{Jewelry}/Header/Level"));
        Assert.StartsWith($"{ring.Level} ", Controls.Text($"{cell}/Level"));

        // The first ring is weaker than the one now worn, so the arrow turns downwards.
        Tap($"{Jewelry}/CommonIcon0");
        Assert.Contains("▼", Controls.Text("EffectChange"));
        Tap("BatchBtn");
        DismissUpgradeResult();
        Assert.False(Controls.IsShown("BatchBtn/RedPoint"));

        // With nothing worn the page compares with nothing, and the tip with zero.
        Tap($"{Jewelry}/CloseBtn", "NeckBg");
        Assert.Equal("", Controls.Text("EffectChange"));
        Tap($"{Jewelry}/SummonBtn");
        Assert.True(Controls.IsShown("Main_Shop_SubTab"));
        // Forget does not await the opening, so the wait has to come before the label is read.
        UIModule.Instance.OpenPage(EUIPageType.Main_JewelryDetailsTip, ItemId.FirstNecklace).Forget();
        Session.Wait(0.5);
        Assert.Contains("▲", Controls.Text("WornEffect"));
    });

    [Fact]
    public void HeldCrystalsRaiseAWeaponToItsBreakthroughAndAStarLiftsTheCap() => m_game.Do(() =>
    {
        var weapon = PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!;
        // Both are taken before the star rises, since the test compares the weapon with its old
        // cap and old star afterwards.
        var (cap, star) = (PlayerWeaponSystem.Instance.GetLevelCap(weapon), weapon.StarLevel);
        SetOwned((int)ECurrencyNameId.GodStone, 1000);
        Tap("HeroTab", "WeaponBtn");
        Session.Hold($"{Weapons}/UpBtn", 4);
        Session.Wait(0.5);
        Assert.Equal(cap, weapon.Level);
        // At the cap the same button changes its purpose: it names the breakthrough and asks for
        // the star's stones instead of crystals.
        Assert.Equal("突破", Controls.Text($"{Weapons}/UpBtn/Text"));
        Assert.Equal(PlayerWeaponSystem.Instance.CheckStarUpgrade(weapon).stoneCost.ToString(), Controls.Text($"{Weapons}/UpBtn/Cost"));
        Assert.True(Controls.ShowsText($"等级:{cap}"));
        // The hold goes on after the cap is reached, yet a single breakthrough page may be open.
        Assert.Single(Controls.Find("WeaponUpUI"));

        var power = Power;
        Tap("WeaponUpUI/UpBtn");
        Assert.Equal(star + 1, weapon.StarLevel);
        Assert.True(Power > power);
        Assert.Equal("强化", Controls.Text($"{Weapons}/UpBtn/Text"));
        Assert.Equal($"Lv.{cap}", Controls.Text("WeaponLevel"));

        Tap($"{Weapons}/Viewport/CommonIcon6");
        Assert.False(Controls.IsShown($"{Weapons}/UpBtn") || Controls.IsShown($"{Weapons}/EquipBtn"));
        Tap($"{Weapons}/Viewport/CommonIcon0");
        // The name is read first because equipping closes the page.
        string name = Controls.Text($"{Weapons}/WeaponName");
        Tap($"{Weapons}/EquipBtn");
        Assert.False(Controls.IsShown(Weapons));
        Assert.Equal(name, Controls.Text("WeaponName"));
    });
}

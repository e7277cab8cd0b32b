/*
 * Builds the node tree of the home screen. Layout calls the smaller builders below, and their As
 * and out arguments fill the fields that the page's other methods switch, write to and listen on,
 * so nothing may touch those fields before Layout has run. The static builders shape nodes and
 * keep no reference to them; the instance builders are those that store into the page. Nesting
 * decides what is hidden together: switching off BattleSceneUI takes the level title, entries,
 * skills, main task and treasure with it, while the top bar, growth page and tabs are separate
 * layers and stay.
 */
namespace Tidemarch.Game.UI.Main.Home;

using static Tidemarch.Game.UI.Theme.Theme;

// The tutorial and the hints find these controls by their paths, so names and nesting matter.
public sealed partial class UI_MainPage
{
    /// <summary>
    /// Both entry columns are measured inwards from the nearer screen edge, so the same two offsets
    /// serve the left side and the right.
    /// </summary>
    private const float EntryEdge = Margin;
    private const float SecondEntryColumn = 152;
    /// <summary>
    /// The slots and the auto button are squares exactly as high as the band they stand in, so
    /// moving either edge of the band resizes them too.
    /// </summary>
    private const float SkillSide = SkillRowBottom - SkillRowTop;
    private const float BuffSide = 50;

    /// <summary>
    /// The main task is placed from its top, so subtracting its height from MainTaskBottom makes
    /// its lower edge land on that line whatever the height is.
    /// </summary>
    public override Node Layout() => Overlay(
        Overlay(
                Overlay(LevelProgress(), EntryButtons(), SkillRow(),
                        View(out MainTaskInfo _).Named("MainTask").At(Anchor.TopRight, EntryEdge, MainTaskBottom - MainTaskInfo.Height).As(out MainTaskGo),
                        LevelClearBanner.Build().At(Anchor.Top, 0, 330).As(out ACClear),
                        TreasureArea())
                    .Named("SafeArea").With(new SafeArea()))
            .Named("BattleSceneUI").As(out BattleSceneUI),
        TopBar(),
        Overlay(new Node(Views.Template<UI_Growth_SubTab>().Instantiate().Rect)).Named("GrowthPage").As(out GrowthPage),
        MainTabs());

    /// <summary>
    /// The spacer takes up the free width and so pushes both balances to the right, away from the
    /// combat power.
    /// </summary>
    private static Node TopBar() => Row(
            View(out CombatPowerInfo _), Spacer(), Balance(ECurrencyNameId.Gold, 270), Balance(ECurrencyNameId.Diamond, 250))
        .Named("TopBar").Pad(Margin, 0).Gap(28).Band(0, TopBarBottom);

    /// <summary>
    /// The selection mark starts hidden and bears the common name TabGroup.SelectionName, by which
    /// MainTabs looks it up again. The height runs from TabsTop to the bottom of the screen, so the
    /// whole strip under an icon answers to a tap.
    /// </summary>
    private static Node MainTab(string name, string icon, int text) => Group(
            Picture("Home_TabSelected").Named(TabGroup.SelectionName).Fill(2, 4, 2, 0).Hidden(),
            Picture(icon, 96).Named("Icon").At(Anchor.Top, 0, 14),
            Caption(text).Named("Text").At(Anchor.Bottom, 0, 6))
        .Named(name).Height(Screen.Height - TabsTop).OnClick();

    /// <summary>
    /// Locked has to come before Part, because the "Locker" cover is not among the nodes that
    /// MainTab makes.
    /// </summary>
    private static Node LockedTab(string name, string icon, int text, int lockId) => MainTab(name, icon, text)
        .Locked(out _, lockId, cover: "Home_TabLocked").Part("Locker", cover => cover.Pad(0, 0, 0, Spacious));

    /// <summary>
    /// Moves a badge that is already there, so the tab must have been through Badged first, as it
    /// has in each call in MainTabs.
    /// </summary>
    private static Node WithInsetBadge(Node tab) => tab.Part("RedPoint", dot => dot.At(Anchor.TopRight, 30, 14));

    /// <summary>
    /// Without onClick the button does nothing until a listener is set on it, as OnShow does for
    /// RewardBtn.
    /// </summary>
    private static Node Entry(string name, string icon, int text, Action? onClick = null) =>
        EntryButton(icon, text, onClick).Named(name);

    /// <summary>
    /// Accepts a sequence as well as single nodes, which lets the pack column come straight from a
    /// table query while the others are written out.
    /// </summary>
    private static Node EntryColumn(string name, params IEnumerable<Node> entries) =>
        Column(entries).Named(name).Gap(6).With(new HeldUnderPointer());

    /// <summary>
    /// The id goes into the name, so pack 3 becomes "Pack3Btn" and can be found by its path. The
    /// click handler captures the pack, which is how entries built by one method each open their
    /// own package.
    /// </summary>
    private static Node PackEntry(GiftPackConfig pack) =>
        Entry($"Pack{pack.Id}Btn", pack.Res, EntryName(pack.Id), () => OpenPackage(pack.Id)).ShownWhileOffered(pack.Id)
            .Part("Icon", icon => icon.Pulsing(0.05f, 1.6f));

    // A pack's own name is too long for an entry, and two entries of one name cannot be told apart.
    private static int EntryName(int packId) => packId switch
    {
        GiftPackId.Partner => TextId.EntryPartnerPack,
        GiftPackId.Explorer => TextId.EntryExplorerPack,
        _ => TextId.EntryValuePack,
    };

    /// <summary>
    /// One of the two faces that fill the auto button. SetAutoButtonState finds them by the names
    /// "On" and "Off", so a face renamed here must be renamed there too.
    /// </summary>
    private static Node AutoFace(string name, string picture, int text) =>
        Group(Caption(text).At(Anchor.Center)).Named(name).On(picture).Fill();

    /// <summary>
    /// Pairs each tab button with the page type it stands for. The growth tab's selection is kept
    /// in m_growthSelection because OnClickTab switches it by hand. Every selection is built
    /// hidden, so the closing Part lights the growth tab's, the first in the bar: with no other tab
    /// open, growth is what shows.
    /// </summary>
    private Node MainTabs() => PageTabs(out mainTabGroup,
            (EUIPageType.Main_Growth_SubTab, WithInsetBadge(MainTab("GrowthTab", Art.Up, TextId.TabGrowth)
                .Part(TabGroup.SelectionName, out m_growthSelection).Badged(EnumRedPointKey.Intfy))),
            (EUIPageType.Main_MainRole_SubTab,
                WithInsetBadge(LockedTab("HeroTab", Art.Crown, TextId.TabHero, LockId.HeroTab).Badged(EnumRedPointKey.Role_Root))),
            (EUIPageType.Main_Level_SubTab, LockedTab("DungeonTab", Art.Gate, TextId.TabDungeons, LockId.DungeonTab)),
            (EUIPageType.Main_SeaBed_SubTab,
                WithInsetBadge(LockedTab("SeaBedTab", Art.Item(ECurrencyNameId.Pickaxe), TextId.TabSeaBed, LockId.SeaBed)
                    .Badged(EnumRedPointKey.SeaBed))),
            (EUIPageType.Main_Shop_SubTab,
                WithInsetBadge(LockedTab("ShopTab", Art.Shell, TextId.TabShop, LockId.Shop).Badged(EnumRedPointKey.Shop))))
        .On("Home_TabBar").Gap(0).Band(TabsTop, Screen.Height).As(out TabGroupTrans)
        .Part(TabGroup.SelectionName, growth => growth.Object.SetActive(true));

    /// <summary>
    /// The bar and the boss button take nearly the same place, at 70 and 64 from the top, because
    /// ShowPhase never shows both. The two boss icons share a centre, so swapping them does not
    /// shift the picture: 80 wide and pushed out by 50 gives 50 - 40 = 10 past the bar's end, and
    /// 104 wide pushed out by 62 gives 62 - 52 = 10.
    /// </summary>
    private Node LevelProgress() => Group(
            Row(Headline().Named("MainLevelText").Sized(TextSize.Large).As(out MainLevelText),
                    Picture("Home_Loop", 52).Named("LevelCircleImg").Spinning(3).As(out LevelCircleImg))
                .At(Anchor.Top),
            Bar(BarColor.Gold, 40).Named("LevelSlider").Progress(out LevelSlider).Width(440).At(Anchor.Top, -14, 70)
                .As(out LevelSliderGo)
                .Add(Picture("Home_Boss", 80).Named("BossIcon").At(Anchor.Right, -50).As(out BossIcon),
                    Picture("Home_BossFight", 104).Named("BossIconInBattle").At(Anchor.Right, -62).Pulsing(0.08f, 0.6f)
                        .As(out BossIconInBattle)),
            Face(ButtonColor.Red, Row(Picture("Home_Boss", 66), Caption(TextId.ChallengeBoss).Sized(TextSize.Medium)).Centered())
                .Named("BossBtn").Size(320, 100).At(Anchor.Top, 0, 64).OnClick().As(out BossBtn))
        .Named("LevelProgress").Band(LevelTitleTop, LevelTitleBottom).As(out LevelProgressGo);

    /// <summary>
    /// Four columns under one node, so that SetBarUI can hide them all through Entries. Most locked
    /// features are absent until they unlock, but the fishpond keeps its place under a cover. The
    /// idle reward is wrapped in a stack of its own, which carries the unlock condition, while
    /// RewardBtn refers to the button inside. Which packs have an entry is settled once, when the
    /// query runs during the layout; after that ShownWhileOffered governs whether each is seen.
    /// </summary>
    private Node EntryButtons() => Overlay(
            EntryColumn("Left",
                    Entry("DailyTaskBtn", Art.Scroll, TextId.EntryTasks, OnClickDailyTask)
                        .Badged(EnumRedPointKey.DailyTask).ShownWhenUnlocked(LockId.DailyTasks),
                    Entry("PictureBookBtn", Art.Book, TextId.EntryPictureBook, OnClickPictureBook)
                        .Badged(EnumRedPointKey.PictureBook).ShownWhenUnlocked(LockId.PictureBook),
                    Entry("FishBtn", "Home_Pond", TextId.EntryFishpond, OnClickFish).As(out FishObj)
                        .Locked(out _, LockId.Fishpond, cover: "Home_EntryLocked").Part("Locker", cover => cover.Pad(0, 0, 0, Roomy))
                        .Badged(EnumRedPointKey.Fish),
                    Entry("LuckyBagBtn", "Home_LuckyBag", TextId.EntryOnlineRewards, OnClickSevenDayRewardOnline)
                        .Badged(EnumRedPointKey.SevenDayOnlineReward).As(out LuckyBag),
                    Entry("SleepBtn", Art.Moon, TextId.EntrySleep, OnClickSleep),
                    Stack(Entry("RewardBtn", Art.Chest, TextId.EntryIdle).Add(RedDot()).As(out RewardBtn))
                        .Named("Idle").ShownWhenUnlocked(LockId.IdleReward))
                .At(Anchor.TopLeft, EntryEdge, EntriesTop),

            // Short, for the hero fights just beside it.
            EntryColumn("LeftInner",
                    Entry("LevelBtn", Art.Item(ItemId.FirstHighGuide), TextId.EntryGuide, onClickLevelBtnClick)
                        .Badged(EnumRedPointKey.SpecialOffer_Enter, EnumRedPointKey.TidemarchGuide_Button).As(out LevelBtn),
                    BuffEntry())
                .At(Anchor.TopLeft, SecondEntryColumn, EntriesTop),
            EntryColumn("Right",
                    Entry("SpecialOfferBtn", Art.Gift, TextId.EntryOffers, OnClickSpecialOffer)
                        .Badged(EnumRedPointKey.SpecialOffer_Enter).As(out SpecialOffer),
                    PassEntry(),
                    Entry("ServerLaunchBtn", "Home_Celebration", TextId.EntryCelebration, OnServerLaunchBtnClick)
                        .Badged(EnumRedPointKey.ServerLaunch).As(out ServerLaunchObj),
                    Entry("FirstRewardBtn", Art.Pack(GiftPackId.FirstCharge), TextId.EntryFirstCharge, OnClickFirstChargeReward)
                        .ShownUntilBought(GiftPackId.FirstCharge, LockId.FirstCharge).As(out FirstReward),
                    Entry("NoAdBtn", Art.Item(ECurrencyNameId.NoAd), TextId.EntryNoAds, OnClickNoAd)
                        .ShownUntilBought(GiftPackId.NoAds, LockId.Shop).As(out NoAd))
                .At(Anchor.TopRight, EntryEdge, EntriesTop),
            EntryColumn("Packs", GameData.Tables.TBGiftPackConfig.DataList.Where(IsLevelPack).Select(PackEntry))
                .At(Anchor.TopRight, SecondEntryColumn, EntriesTop))
        .Named("Entries").As(out Entries);

    // The first-charge pack is also tied to a level, but has a page of its own.
    private static bool IsLevelPack(GiftPackConfig pack) => pack.UnlockId != 0 && pack.Id != GiftPackId.FirstCharge;

    private Node PassEntry() => Entry("PassBtn", OfferArt.PaidPass, TextId.EntryPass, OnClickPass).Height(156)
        .Part("Text", name => name.At(Anchor.Bottom, 0, 30))
        .Add(Small().Named("PassTxt").Tint(Palette.Gold).Size(136, 32).At(Anchor.Bottom).As(out PassTxt))
        .Badged(EnumRedPointKey.Pass).As(out Pass);

    // An entry like the others, its emblem the three buffs themselves, so that it keeps to its column.
    private Node BuffEntry() => EntryButton(Art.Entry, TextId.EntryBuffs)
        .Part("Icon", icon => icon.Hidden())
        .Add(Picture(null, BuffSide).Named("GoldBuff").At(Anchor.Top, -BuffSide / 2, 8).As(out GoldBuff),
            Picture(null, BuffSide).Named("SkillTimeBuff").At(Anchor.Top, BuffSide / 2, 8).As(out SkillTimeBuff),
            Picture(null, BuffSide).Named("AtkBuff").At(Anchor.Top, 0, 46).As(out AtkBuff))
        .Named("GainBuffBtn").As(out GainBuffBtn)
        .Badged(EnumRedPointKey.AdGain).ShownWhenUnlocked(LockId.GainBuff);

    /// <summary>
    /// Puts the auto button first and then one slot for each configured unlock id, so five ids
    /// would give SkillSlot0 to SkillSlot4. Repeat collects the slots in SkillSlots in the same
    /// order, and UpdateSkillSlotView relies on it to match slot i with equipped skill i.
    /// </summary>
    private Node SkillRow()
    {
        var locks = GameData.Tables.TBGlobalConfig.SkillUnlockIds;
        // The button starts with "On" hidden and "Off" showing, which agrees with m_autoSkillTag
        // being false at first. The two must agree, since SetAutoButtonState returns early when
        // the state it is given equals the tag and would then leave a wrong face up.
        return Row(Group(AutoFace("On", "Home_AutoOn", TextId.AutoSkills).Hidden()
                        .Add(Picture("Home_AutoArrows").Fill().Spinning(3)),
                    AutoFace("Off", "Home_AutoOff", TextId.ManualSkills))
                .Named("AutoBattleBtn").Size(SkillSide).OnClick().As(out AutoBattleBtn))
            .Add(Repeat(locks.Length, SkillSlots, i => BaseIconItem_Skill.SlotView(out _, locks[i], SkillSide).Named($"SkillSlot{i}")))
            .Named("Skills").Gap(Roomy).Centered().Band(SkillRowTop, SkillRowBottom);
    }

    // The box measures its bounces from the area's anchored height, so the area lies in the very middle of a frame.
    private Node TreasureArea() => Group(
            Group(View(out UITreatureClickItem _).Named("TreasureBox").Hidden().As(out treatureItem))
                .Named("Area").Size(640, 380).At(Anchor.Center).As(out treatureItemClickRoot))
        .Named("Treasure").Band(340, 720);
}

/*
 * Lists the pictures of loading screens, tips, dialogs, reward displays and summons. Many of these
 * appear as the result of something else, so their exhibits cause that: Grant hands out items,
 * ShowRewards fills the reward display and Summon draws from a pool. Others are opened directly,
 * with arguments made inside the lambda once the tables are loaded.
 */
namespace Tidemarch.Playtest.Gallery.Exhibits;

internal sealed class PopupExhibits : IExhibits
{
    private const float HalfLoaded = 0.65f;
    private const int Copies = 7;
    private const int DashSkill = 40007;

    private static UIModule Pages => UIModule.Instance;

    private static Tables Tables => GameData.Tables;

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.Loading_Launch, () => ShowLoading().Forget()),
        new(EUIPageType.CommonBubbleTips, () => Pages.ShowBubbleTips(TextId.SkillNotUnlocked)) { Seconds = 0.5 },
        new(EUIPageType.UI_HelpTip, () => Pages.ShowHelpTips(GameDataModuleUtil.TranslateText(TextId.SleepNote))),
        new(EUIPageType.UI_Info, () => Pages.OpenPage(EUIPageType.UI_Info, TextId.SleepTitle, TextId.SleepNote).Forget()),
        Exhibit.With(EUIPageType.UI_TwiceVerify, () =>
            new TwiceVerifyShowData(TextId.SleepTitle, TextId.SleepNote, TextId.Cancel, TextId.Confirm, true, null, null)),
        new(EUIPageType.DisplayUI, ShowRewards),
        new(EUIPageType.Tips, () =>
        {
            // The tip belongs to an item, so the rewards are shown first and given a second before
            // one of their icons is tapped.
            ShowRewards();
            Session.Wait(1);
            Session.Tap("DisplayUI/CommonIcon4");
        }),
        new(EUIPageType.UpgradeUI, () =>
        {
            // Grants copies of every partner in the table, then updates them, so that the upgrade
            // page has something to show.
            Grant(Tables.TBPartnerConfig.DataList.Select(mate => mate.Id));
            MateSystem.Instance.UpdateMates();
        }),
        Exhibit.With(EUIPageType.SkillTips, () => Grant([DashSkill])),
        Exhibit.With(EUIPageType.MateTips, () => Grant([Tables.TBPartnerConfig.DataList[8].Id])),
        Exhibit.With(EUIPageType.MateTips, () => Tables.TBPartnerConfig.DataList[^1].Id, "rarest"),
        Exhibit.With(EUIPageType.CollectionDisplayUI, () => Tables.TBCollectionConfig.DataList[0].Id),
        new(EUIPageType.WeaponUpUI, () =>
        {
            // Relies on the save having a weapon equipped, since the result is used without a null
            // check.
            var weapon = PlayerWeaponSystem.Instance.GetCurrentWeaponItemData()!;
            PlayerWeaponSystem.Instance.OpenWeaponUpUI(weapon, Tables.TBWeaponConfig.Get(weapon.Id));
        }),
        Summon(ESummonType.Mate, 11, ""),
        Summon(ESummonType.Skill, 35, "large"),
    ];

    /// <summary>
    /// Progress can be set only on a loaded page, hence the await. The caller does not wait for it,
    /// so the game runs on while the page arrives.
    /// </summary>
    private static async Task ShowLoading() => (await Pages.ShowLoading(EUIPageType.Loading_Launch))!.Process = HalfLoaded;

    private static void ShowRewards()
    {
        // Amounts grow with the square of the index, from 5, 65 and 245 up to 2165, so the display
        // is seen with numbers of one to four digits.
        var rewards = Tables.TBItemConfig.DataList.Skip(1).Take(7).Select((item, i) => new RewardItem(item.Id, 5 + i * i * 60));
        Pages.ShowDisplayItems(GetRewardSys.Instance.RewardListToDisplayList(rewards), "奖励", ERewardDisplayType.Gift,
            goldCount: 386_200);
    }

    /// <summary>Gives the player a few copies of each item, and returns the first id.</summary>
    private static int Grant(IEnumerable<int> ids)
    {
        foreach (int id in ids)
            GetRewardSys.Instance.GetReward(id, Copies);
        // Enumerates the ids a second time, so a lazy query runs twice and has to give the same
        // order. An empty sequence throws here.
        return ids.First();
    }

    /// <summary>
    /// Longer results get more time before the picture: 11 draws wait about 3.7 seconds and 35
    /// about 11.7. Dividing by 3.0 keeps the fraction that whole numbers would lose. The second
    /// argument of Summon is half the table's row count, which stays in the middle as the table
    /// grows.
    /// </summary>
    private static Exhibit Summon(ESummonType pool, int count, string variant) =>
        new(EUIPageType.LotteryResultUI,
            () => ShopAndSummonUtil.Summon(pool, Tables.TBCallUpConfig.DataList.Count / 2, false, 0, count), variant)
        { Seconds = count / 3.0 };
}

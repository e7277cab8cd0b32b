/*
 * Builds the celebration page and fills the fields and lists that the other half of the class
 * works with. Tabs, box cells and padlocks are appended to their lists in display order, and that
 * order is their only link to the day index and to the reward rows. Layout therefore has to run
 * before the page is filled.
 */
namespace Tidemarch.Game.UI.Shop.Launch;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_ServerLaunchReward
{
    /// <summary>
    /// Must cover the rows of TBTotalMissionRewardConfig, because CreatRewardItem looks up a cell
    /// for each row by index.
    /// </summary>
    private const int BoxCount = 7;
    private const float TrackWidth = 976;

    public override Node Layout()
    {
        prefab_ServerLaunchTaskBar = Prototype<ServerLaunchDailyTaskBar>();
        var days = new ToggleGroup();
        return FullPage(TextId.LaunchTitle, OnCloseBtnClick,
            EventBanner(OfferArt.LaunchScene, OfferArt.LaunchMascot, TextId.LaunchSlogan, TextId.LaunchHint,
                Countdown(out remainDay)),
            Plaque(
                    Row(Caption(TextId.LaunchProgress).Tint(Palette.Sky),
                        Caption().Named("Total").Tint(Palette.Gold).As(out taskProgressText)),
                    Group(Bar(BarColor.Gold, 34).Part("Fill", out taskProgress).Band(128, 162))
                        .Add(Enumerable.Range(1, BoxCount).Select(Box)).Size(TrackWidth, 170))
                .Gap(Snug).Pad(28, Spacing, 28, Roomy),
            TabBar(Repeat(ServerLaunchSystem.DayCount, toggles, day => ToggleWidget.Tab(day, days))).With(days),
            ScrollList(out serverLaunchTaskBarList, Column()).Flex(),
            GoldButton(TextId.ClaimAll, OnGetAllRewardBtnClick).Named("ClaimAllBtn").Width(420));
    }

    // A box stands over the point of the bar at which it unlocks.
    private Node Box(int number)
    {
        int tasks = number * RewardInfo.TasksPerBox;
        // TrackWidth is a float, so nothing is rounded down here. With 70 tasks in the table, a
        // box at 10 tasks has its middle at 976 * 10 / 70, about 139. Half the cell's side is then
        // taken off, as the anchor is on the left.
        float middle = TrackWidth * tasks / GameData.Tables.TBServerLaunchDailyMissionConfig.DataList.Count;
        var box = Column(
                View(out RewardItemWidget cell).Named($"Box{number}")
                    .Add(Picture(Art.Lock, 48).Named("Lock").At(Anchor.TopRight, -8, -12).As(out SceneObject padlock)),
                Picture(OfferArt.PlainMedal, 58).Add(Small($"{tasks}").Fill()))
            .Gap(Hairline).Width(RewardItemWidget.Side).At(Anchor.TopLeft, middle - RewardItemWidget.Side / 2);
        m_RewardItemWidgets.Add(cell);
        lockObjs.Add(padlock);
        return box;
    }
}

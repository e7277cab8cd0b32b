/*
 * Lays out the daily task dialog: a banner with the refresh time and the chest that claimed icons
 * fly to, above the scrolling list.
 */
namespace Tidemarch.Game.UI.Shop.Tasks;

using static Tidemarch.Game.UI.Shop.Common.ShopParts;
using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_DailyTask
{
    public override Node Layout()
    {
        // RefreshView passes this to the list as its row template.
        Prefab_DailyTaskBar = Prototype<DailyTaskBar>();
        return Dialog(TextId.DailyTasksTitle, OnOKClick,
            Banner(ShopArt.Reef, ShopArt.TaskBoard, TextId.DailyTasksSlogan,
                    Countdown(out RefresTimeText).AlignSelf(Alignment.Start))
                .Add(Picture(Art.Chest, 130).Named("FlowTo").At(Anchor.BottomRight, 30, 14).As(out FlowTo)),
            ScrollList(out DailyTaskBarList, Column().Gap(Spacing)).Height(1060));
    }
}

namespace Tidemarch.Game.UI.Main.Dungeons;

using Tidemarch.Engine.Core;
using Tidemarch.Engine.UI.Text;
using Tidemarch.Game.Framework.Utilities;
using Tidemarch.Game.UI.Framework;
using Tidemarch.Game.UI.Framework.Config;
using Tidemarch.Game.UI.Framework.Pages;
using Tidemarch.Game.UI.Theme;
using Tidemarch.Game.UI.Theme.Building;

/// <summary>Tells the rules of a dungeon.</summary>
public sealed class LevelInfoPage : UIPageBase<InfoDisplayArgs>
{
    private Label TitleText = null!;
    private Label DescibeText = null!;

    public override EUIPageType PageType => EUIPageType.LevelInfoPage;

    public static void Open(int titleId, int describeId) => UIModule.Instance
        .OpenPage(
            EUIPageType.LevelInfoPage,
            new InfoDisplayArgs(GameDataModuleUtil.TranslateText(titleId), GameDataModuleUtil.TranslateText(describeId)))
        .Forget();

    public override Node Layout() => Theme.Notice(out TitleText, out DescibeText, OnOKClick);

    public void OnOKClick() => CloseSelf();

    protected override void OnOpen(InfoDisplayArgs args) => (TitleText.Text, DescibeText.Text) = args;
}

/*
 * Shows a title and a description in a notice with an OK button. Open translates both text ids
 * before the page opens, so the page itself receives finished strings.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

using Tidemarch.Game.UI.Theme;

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

    /// <summary>
    /// Takes the record apart in its declared order, so swapping its parameters would swap the two
    /// texts.
    /// </summary>
    protected override void OnOpen(InfoDisplayArgs args) => (TitleText.Text, DescibeText.Text) = args;
}

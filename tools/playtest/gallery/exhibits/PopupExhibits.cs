namespace Tidemarch.Playtest;

internal sealed class PopupExhibits : IExhibits
{
    private const float HalfLoaded = 0.65f;

    private static UIModule Pages => UIModule.Instance;

    public IEnumerable<Exhibit> List() =>
    [
        new(EUIPageType.Loading_Launch, () => ShowLoading().Forget()),
        new(EUIPageType.CommonBubbleTips, () => Pages.ShowBubbleTips("技能尚未解鎖")) { Seconds = 0.5 },
        new(EUIPageType.UI_HelpTip, () => Pages.ShowHelpTips(GameDataModuleUtil.TranslateText(TextId.SleepNote))),
        new(EUIPageType.UI_Info, () => Pages.OpenPage(EUIPageType.UI_Info, TextId.SleepTitle, TextId.SleepNote).Forget()),
        Exhibit.With(EUIPageType.UI_TwiceVerify, () =>
            new TwiceVerifyShowData(TextId.SleepTitle, TextId.SleepNote, TextId.Cancel, TextId.Confirm, true, null, null)),
    ];

    private static async Task ShowLoading() => (await Pages.ShowLoading(EUIPageType.Loading_Launch))!.Process = HalfLoaded;
}

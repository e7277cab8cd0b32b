namespace Tidemarch.Tests;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The gallery is only worth running if each of its checks can fail.</summary>
public class PageCheckTests
{
    private const int UnknownText = 999_999_999;

    [Fact]
    public void EachKindOfFaultIsFoundAndASoundPageHasNone() => WidgetBench.Run(() =>
    {
        (Func<Node> Layout, string? Fault)[] cases =
        [
            (() => Row(Line("潮督"), GoldButton("确定")), null),
            (() => Line(GameDataModuleUtil.TranslateText(UnknownText)), "the text is unfinished"),
            (() => Line("还剩{0}次"), "the text is unfinished"),
            (() => Line("\U0010FFFD"), "the font lacks a character"),
            (() => Line(new string('潮', 40)).Size(200, 50), "overflows its box"),
            (() => Body(new string('潮', 200)).Size(300, 100), "overflows its box"),
            (() => Group(GoldButton("确定").At(Anchor.Center, Screen.Width / 2, 0)), "the control is off the screen"),
            (() => Row(Picture(Art.Gold, 150), Picture(Art.Gold, 150)).Width(200), "the row is too narrow"),
            (() => Group(Line("还剩{0}次").Hidden()), null),
        ];

        foreach (var (layout, fault) in cases)
        {
            var page = Views.Template<ProbeLayout>("Page", _ => Overlay(layout().At(Anchor.Center)))
                .Instantiate<ProbeLayout>(UIModule.Instance.GerUIRootCanvasTrans());
            Session.Step();
            if (fault is null)
                Assert.Empty(PageCheck.Faults(page));
            else
                Assert.Contains(fault, Assert.Single(PageCheck.Faults(page)));
        }
    });

    [Fact]
    public void AMissingPictureFailsAnExhibit()
    {
        using var folder = new TempFolder();
        string file = Path.Combine(folder.Path, "page.png");
        WidgetBench.Run(() =>
        {
            ErrorWatch.Expect("No_Such_Picture");
            WidgetBench.ShowCell<BaseIconItem>().SetIconByName("No_Such_Picture");
            Assert.Equal(["There is no asset 'No_Such_Picture'."], Gallery.Show($"{(int)EUIPageType.UI_SleepMode}", file));
        });
    }

    private sealed class ProbeLayout : UIPageBase
    {
        public override EUIPageType PageType => EUIPageType.Test;

        public override Node Layout() => Overlay();
    }
}

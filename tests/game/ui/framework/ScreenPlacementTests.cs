/*
 * Checks how interface parts are placed against the camera and the screen, and how links from
 * elsewhere open the main page's tabs. The bodies run inside WidgetBench.Run and advance the
 * frames themselves. Expected positions are worked out from the camera, the parent's size or the
 * given end points and compared within small tolerances.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>What ties the pages to the screen and to the battle.</summary>
public class ScreenPlacementTests
{
    private static UIModule Pages => UIModule.Instance;

    [Fact]
    public void AFollowerStaysOverItsTargetAndAWorldLengthIsMeasuredOnTheScreen() => WidgetBench.Run(() =>
    {
        var camera = CameraHandler.Instance;
        // Stops the handler, so that the camera does not move between the measurements.
        camera.Enabled = false;
        Vector2 OnScreen(Vector2 point) => camera.Camera.WorldToScreenPoint(point);
        var target = new SceneObject("Target").Transform;
        var follower = new UIFollower { target = target, offset = new Vector2(-1, 2) };
        WidgetBench.Show(() => Picture(Art.Gold).With(follower));
        // The distance on the screen between the follower and the projected point of target plus
        // offset; 0 means that it is in place.
        float Miss() => Vector2.Distance(OnScreen(target.Position2D + follower.offset), follower.Transform.Position2D);

        target.Position = camera.Transform.Position + new Vector3(3, -1, 0);
        Session.Step();
        Assert.Equal(0, Miss(), tolerance: 0.01f);
        Assert.Equal(OnScreen(new(2, 0)).X - OnScreen(default).X, Pages.GetPixelSize(2), tolerance: 0.01f);

        follower.isLerp = true;
        // Dividing by the pixels per world unit moves the target by 6 pixels. One smoothed step
        // covers a sixth of that and leaves 5.
        target.Position += new Vector3(6 / Pages.GetPixelSize(1), 0, 0);
        Session.Step();
        Assert.Equal(5, Miss(), tolerance: 0.05f);
        // A whole world unit is a far larger jump, and there the follower lands at once instead of
        // gliding.
        target.Position += Vector3.UnitX;
        Session.Step();
        Assert.Equal(0, Miss(), tolerance: 0.01f);
    });

    [Fact]
    public void ASafeAreaMovesOnlyTheTopEdge() => WidgetBench.Run(() =>
    {
        var area = Controls.Find("UI_MainPage/SafeArea").Single();
        var whole = area.Rect.ScreenRect;
        SafeArea.SafeAreaOffect(area.Rect, 0.9f);
        Assert.Equal(whole.Y, area.Rect.ScreenRect.Y, tolerance: 0.01f);
        // A factor of 0.9 lowers the top edge by a tenth of the parent's height. FitSafeArea then
        // restores the full area.
        Assert.Equal(whole.YMax - 0.1f * ((UiRect)area.Transform.Parent!).Height, area.Rect.ScreenRect.YMax, tolerance: 0.01f);
        area.Require<SafeArea>().FitSafeArea();
        Assert.Equal(whole, area.Rect.ScreenRect);
    });

    [Fact]
    public void IconsLeaveARingOneByOneFlyToTheGoalAndAreGone() => WidgetBench.Run(() =>
    {
        var (from, to) = (new Vector3(200, 400, 0), new Vector3(200, 1200, 0));
        static List<SceneObject> Icons() => [.. Controls.Find(UIModule.ItemFlowAddress)];
        Pages.ItemFlow(null, Art.Diamond, 4, 0, from, to);

        Session.WaitUntil(() => Icons().Count == 1, timeout: 1);
        var first = Icons()[0];
        Assert.Equal(Art.Diamond, first.Require<Image>().Sprite!.Name);
        // The icon has already left the start point, but only by the size of the ring.
        Assert.InRange(first.Transform.Position.Y - from.Y, 10, 80);
        Session.Step(15);
        Assert.Equal(4, Icons().Count);

        Session.Wait(0.7);
        Assert.InRange(Vector3.Distance(first.Transform.Position, to), 0, 10);
        Session.Wait(0.4);
        Assert.Empty(Icons());
    });

    [Fact]
    public void ALinkOpensItsTabOnlyWhenThatIsUnlockedAndNeverClosesIt() => WidgetBench.Run(() =>
    {
        static string OpenTabAfter(EHyperlink link)
        {
            Pages.MainPageHyperlink(link);
            Session.Wait(0.3);
            // Joins the names of the tabs shown, so none gives an empty string and two at once
            // would match neither name.
            return string.Concat(((string[])["Main_Level_SubTab", "Main_Shop_SubTab"]).Where(Controls.IsShown));
        }

        Session.WaitUntil(() => Controls.IsShown("UI_MainPage"));
        Assert.Equal(("", ""), (OpenTabAfter(EHyperlink.Dungeon), OpenTabAfter(EHyperlink.Summon)));
        LockSystemUtil.UnlockAllFunc();
        Assert.Equal("Main_Level_SubTab", OpenTabAfter(EHyperlink.Dungeon));
        // The tuple is evaluated from left to right: the second link finds the shop open and must
        // leave it so, not toggle it.
        Assert.Equal(("Main_Shop_SubTab", "Main_Shop_SubTab"), (OpenTabAfter(EHyperlink.Summon), OpenTabAfter(EHyperlink.Summon)));
    });
}

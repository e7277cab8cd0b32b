/*
 * Plays dungeon runs through the pages a player sees: the card, the level selection, the fight and
 * the settlement. The hero is made mighty so that the runs end in wins, and AwaitPage waits for
 * the settlement that follows. Card and Choose turn a dungeon type into control paths, with the
 * cards numbered from 0 and the enum one ahead of them. The tests then compare the texts on the
 * pages with the config tables and the saved entries.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;

public class DungeonPageTests
{
    private const string Selection = "Main_Level_SubTab_LevelSelection";
    private const string Settlement = "Main_Level_SubTab_LevelSettle";

    [Fact]
    public void AWinSpendsAKeyAndOpensTheNextLevelUntilKeysAndAdvertisementsAreUsedUp()
    {
        using var game = GameDriver.StartAt(EScene.Mid, edit: save => save.levelData.data.DungeonProgresses[1] = 1);
        game.Do(() =>
        {
            const EDungeonType Type = EDungeonType.Gold;
            MakeHeroMighty();
            Home.TapAndSettle("DungeonTab");
            Choose(Type);
            Home.TapAndSettle("NextBtn");
            Home.TapAndSettle("BackBtn");
            Assert.Equal("1", Controls.Text($"{Selection}/Level"));
            Home.TapAndSettle("StartBtn");
            Assert.False(Controls.IsShown("DungeonTab"));
            Home.TapAndSettle("EscapeBtn");
            // Leaving by the escape button spends nothing: both keys are still there after the run
            // that was broken off.
            Assert.Equal(new DungeonEntries(2, 0), DungeonEntries.Of(Type));

            (string Button, string CardAfter, bool AdMark)[] runs =
                [("StartBtn", "1/2", false), ("StartBtn", "2/2", true), ("AdStartBtn", "1/2", true), ("AdStartBtn", "0/2", false)];
            // The index doubles as the level: run 0 plays level 1 and run 3 level 4, so each win
            // must have opened the next one. When the second key is gone the card turns from keys
            // to advertisements, hence 2/2 with the mark after 1/2 without it.
            foreach (var (level, run) in runs.Index())
            {
                Choose(Type);
                Assert.Equal($"{level + 1}", Controls.Text($"{Selection}/Level"));
                // The count beside the start reads as keys or as advertisements, and its icon says which.
                bool byAd = run.Button == "AdStartBtn";
                Assert.Equal(byAd, Controls.Find($"{Selection}/KeyIcon").Single().Get<Image>()!.Sprite!.Name == Art.Video);
                var before = Gold;
                GameDataModuleUtil.GetLevelDropNumber((int)Type, level + 1, out var drop);
                Home.TapAndSettle(run.Button);
                AwaitPage(Settlement);
                Assert.Equal(NumUtil.NumberedBigIntegerToString(drop), Controls.Text($"{Settlement}/Count"));
                // At least the drop, so that gold from another source during the run does not fail
                // the test.
                Assert.True(Gold >= before + drop);
                Home.TapAndSettle("OkBtn");
                Assert.Equal((run.CardAfter, run.AdMark), (Controls.Text($"{Card(Type)}/KeyText"), Controls.IsShown($"{Card(Type)}/AdMark")));
                Assert.True(Controls.CanTap("DungeonTab"));
            }

            Choose(Type);
            // With keys and advertisements used up, the start is refused: the selection stays open
            // and a message gives the reason.
            Home.TapAndSettle("StartBtn");
            Assert.True(Controls.IsShown(Selection) && Controls.ShowsText(GameDataModuleUtil.TranslateText(TextId.DungeonNoEntries)));
        });
    }

    [Fact]
    public void AFinishedDungeonOpensOnItsLastLevelAndThePearlRunListsItsLoot()
    {
        using var game = GameDriver.StartAt(EScene.Exhausted);
        game.Do(() =>
        {
            MakeHeroMighty();
            GameDataModuleUtil.GetLevelBound((int)EDungeonType.Diamond, out _, out int last);
            Home.TapAndSettle("DungeonTab");
            Choose(EDungeonType.Diamond);
            Home.TapAndSettle("NextBtn");
            // On the last level the next button has nowhere to go, so the number stays and the
            // cleared mark shows.
            Assert.Equal(($"{last}", true), (Controls.Text($"{Selection}/Level"), Controls.IsShown("Cleared")));
            Home.TapAndSettle("BackBtn");
            Assert.Equal($"{last - 1}", Controls.Text($"{Selection}/Level"));
            Home.TapAndSettle("NextBtn");
            Home.TapAndSettle("StartBtn");
            AwaitPage(Settlement);
            Home.TapAndSettle("OkBtn");

            Scene.FindAll<LevelBanner>()[0].Object.GetInParents<ScrollView>()!.VerticalPosition = 0;
            Choose(EDungeonType.Pearl);
            Assert.False(Controls.IsShown("NextBtn"));
            Home.TapAndSettle("StartBtn");
            AwaitPage("Main_Level_SubTab_LevelSettlePearl");
            // The cells show just a picture, so each sprite's name is looked up among the items'
            // icons to learn which item it stands for.
            var items = GameData.Tables.TBItemConfig.DataList;
            var shown = Scene.FindFirst<LevelSettlePearlPage>()!.Object.GetAllInChildren<BaseIconItem>()
                .Select(cell => items.First(item => item.Icon == cell.MainIcon!.Sprite!.Name)).ToList();
            // A list of one is in order whatever the sorting, so more than one item is required
            // before the order by quality and then id is compared.
            Assert.True(shown.Count > 1);
            Assert.Equal(shown.OrderBy(item => (item.Quality, item.Id)), shown);
        });
    }

    private static string Card(EDungeonType type) => $"SelectionPart/CommonIcon{(int)type - 1}";

    private static void Choose(EDungeonType type) => Home.TapAndSettle($"{Card(type)}/EnterBtn");

    private static void AwaitPage(string page)
    {
        // The fight runs until it is won, hence the long timeout. The extra second lets the page
        // settle before its buttons are tapped.
        Session.WaitUntil(() => Controls.IsShown(page), timeout: 180);
        Session.Wait(1);
    }
}

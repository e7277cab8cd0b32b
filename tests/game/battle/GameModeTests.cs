/*
 * Checks what starting, leaving and switching game modes leaves behind, and which actors a world
 * ticks in a pass. The tests that switch modes run through Fight.Play; the login test drives the
 * game itself because it needs a reboot, and the ticking test makes do with a sandbox and a bare
 * world.
 */
namespace Tidemarch.Tests;

using static Tidemarch.Tests.Fight;

public class GameModeTests
{
    [Fact]
    public void OnlyTheFirstStartReportsAFirstLogin()
    {
        const string Report = "首次登录";
        using var game = GameDriver.StartAt(EScene.Launch, new GameOptions { Store = { [GameModeMain.FirstEnterKey] = 1 } });
        game.WaitUntil(() => State == EGameModeState.GameMainBattle);
        Assert.Contains(game.LogLines, line => line.Contains(Report));

        game.Reboot(TimeSpan.FromHours(1));
        game.WaitUntil(() => State == EGameModeState.GameMainBattle);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Report));
    }

    [Fact]
    public void LeavingTheMainModeDuringAZoomResetsTheCameraAndLeavesNoActor() => Play(() =>
    {
        EquipMates(30001);
        Session.Wait(5);
        // The hero's death starts the zoom, and a second later the mode is left while it still
        // runs.
        Kill(Hero);
        Session.Wait(1);

        CurrentWorld.ChangeGameMode(EGameModeType.GameModeSkillEditor);
        Assert.Empty(CurrentWorld.AllActors);
        Assert.Equal((CameraHandler.CameraSize, 1f), (Camera.Main!.OrthographicSize, Time.Scale));
    });

    [Fact]
    public void NothingThatWasStillLoadingJoinsAModeThatHasEnded() => Play(() =>
    {
        EquipMates(30001);
        CurrentWorld.ChangeGameMode(EGameModeType.GameModeSkillEditor);
        Session.Wait(1);
        CurrentWorld.ChangeGameMode(EGameModeType.GameMain);
        // The main mode is left as soon as it exists, with its first loads still under way; the
        // wait after that gives them time to arrive.
        Session.WaitUntil(() => State is not null);
        CurrentWorld.ChangeGameMode(EGameModeType.GameModeSkillEditor);
        Session.Wait(1);

        // Searches the scene and not the world's actor list, so that an actor the world does not
        // know of is found too.
        Assert.DoesNotContain(Scene.FindAll<Actor>(), actor => actor is Partner or Initiative or DropDownActor or Monster);
        Assert.Empty(Scene.FindAll<MonsterShadowController>());
    });

    [Fact]
    public void TheSkillEditorPlaysItsSkillOverAndOver() => Play(() =>
    {
        CurrentWorld.ChangeGameMode(EGameModeType.GameModeSkillEditor);
        var used = RecordSkills();
        Session.Wait(5);
        Assert.True(used.Count > 3);
    });

    [Fact]
    public void AnActorAddedDuringAPassIsTickedInItAndARemovalMakesTheNextMissIt() => Sandbox.Run(() =>
    {
        var world = new SceneObject("World").Add<World>();
        var ticked = new List<string>();
        Probe Add(string name, Action<Probe>? act = null)
        {
            var probe = new SceneObject(name).Add(new Probe(ticked, act));
            world.AddActor(probe);
            return probe;
        }

        // Leaving moves the later actors down by one, so the pass steps over the next in line. The
        // actor added by the third goes to the end and is reached in the same pass.
        Add("leaves", self => world.RemoveActor(self));
        Add("skipped");
        Add("adds", _ => Add("added"));
        Add("inactive").GO.SetActive(false);
        world.OnUpdate(0.1f);
        Assert.Equal(["leaves", "adds", "added"], ticked);
    });

    private sealed class Probe(List<string> ticked, Action<Probe>? act) : Actor
    {
        protected override void OnUpdate(float delta)
        {
            ticked.Add(Name);
            act?.Invoke(this);
        }
    }
}

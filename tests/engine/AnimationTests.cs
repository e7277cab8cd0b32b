/*
 * Plays made-up clips on an Animator and a ClipPlayer in a sandboxed session, stepping time by
 * hand. Each clip writes its own progress into its owner's X, so a position tells how far the clip
 * has run.
 */
namespace Tidemarch.Tests;

public class AnimationTests
{
    [Fact]
    public void AStateRunsAtTheAnimatorsSpeedAndGivesWayToIdle() => Sandbox.Run(() =>
    {
        var controller = new AnimatorController(Slide("Idle", 1, loop: true), Slide("Attack", 0.5f));
        var animator = new SceneObject("Actor").Add(new Animator { Controller = controller, Speed = 2 });

        animator.Play("Attack");
        animator.Play("Unknown");
        // At 60 steps a second and double speed, 12 steps are 0.4 s of a 0.5 s clip, hence 0.8.
        // Three more end it, and 45 steps take the one-second Idle through 1.5 rounds, to 0.5.
        Session.Step(12);
        Assert.Equal("Attack", animator.CurrentState!.Name);
        Assert.Equal(0.8f, animator.Transform.Position.X, 3);

        Session.Step(3 + 45);
        Assert.Equal("Idle", animator.CurrentState!.Name);
        Assert.Equal(0.5f, animator.Transform.Position.X, 3);
    });

    [Fact]
    public void QueuedClipsFollowAndACompletionMayStartAnother() => Sandbox.Run(() =>
    {
        var player = new SceneObject("Rod").Add<ClipPlayer>().Add(Slide("Idle", 1, loop: true)).Add(Slide("Cast", 0.5f));
        List<string> completed = [];
        player.Completed += name =>
        {
            completed.Add(name);
            // Without this stop each Cast would start the next for ever.
            if (completed.Count > 1)
                return;
            player.Play("Cast");
            player.Queue("Idle");
            player.Queue("Idle");
        };

        Assert.False(player.Play("Unknown"));
        player.Queue("Idle");
        player.Play("Cast");
        player.Queue("Idle");
        // One step short of Cast's 30.
        Session.Step(29);
        Assert.Empty(completed);
        Session.Wait(5);

        // The looping Idle never reports completion.
        Assert.Equal(["Cast", "Cast"], completed);
        Assert.True(player.IsPlaying("Idle"));
    });

    private static AnimationClip Slide(string name, float seconds, bool loop = false) =>
        new(name, seconds, (owner, t) => owner.Transform.Position2D = new Vector2(t, 0), loop);
}

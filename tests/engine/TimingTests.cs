/*
 * Checks what runs on the game's clock: routines, delays, tweens, physics steps and the sound
 * mixer. The timing tests step a sandboxed session by a number of frames, sixty to a second, and
 * compare frame numbers or values worked out by hand. The sound tests call the mixer directly with
 * small buffers and turn its output back into 16-bit numbers to compare single samples. A sound
 * keeps its place from one Mix call to the next, so the order and size of those calls decide what
 * is heard.
 */
namespace Tidemarch.Tests;

using System.Collections;

public class TimingTests
{
    /// <summary>
    /// Half a second is 30 frames, so the first 60 frames give ticks at 0, 30 and 60. Switching the
    /// object off ends the routine for good: had it survived being switched on again, 90 and 120
    /// would follow.
    /// </summary>
    [Fact]
    public void ARoutineStartsAtOnceReusesItsWaitAndDiesWithItsObjectsActivity() => Sandbox.Run(() =>
    {
        var frames = new List<long>();
        // The same wait object is yielded each time round, so it must start afresh at every yield
        // and keep no state from the last.
        var halfSecond = Wait.Seconds(0.5f);
        IEnumerator Tick()
        {
            for (; ; )
            {
                frames.Add(Time.Frame);
                yield return halfSecond;
            }
        }

        var host = new SceneObject("Host").Add<Counter>();
        host.StartRoutine(Tick());
        Session.Step(60);
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        Session.Step(60);
        Assert.Equal([0, 30, 60], frames);
    });

    /// <summary>
    /// At half speed a pause of one second takes 120 frames, so 300 frames hold the calls at 0, 120
    /// and 240, and the next would come at 360.
    /// </summary>
    [Fact]
    public void ARepeatActsAtOnceThenAfterEachPauseOnTheScaledClock() => Sandbox.Run(() =>
    {
        var frames = new List<long>();
        var host = new SceneObject("Host").Add<Counter>();
        Time.Scale = 0.5f;
        host.StartRoutine(Every.Seconds(1, () => frames.Add(Time.Frame)));
        Session.Step(300);
        Assert.Equal([0, 120, 240], frames);
    });

    /// <summary>
    /// At a quarter of the speed, 60 frames are one unscaled second but only 0.25 of a scaled one.
    /// Physics makes 15 steps in them, each of the full step length; shorter steps would change how
    /// the simulation behaves. After 240 frames the scaled second is over too.
    /// </summary>
    [Fact]
    public void TheTimeScaleSlowsScaledWaitsAndMakesPhysicsStepsRarerNotShorter() => Sandbox.Run(() =>
    {
        var counter = new SceneObject("Host").Add<Counter>();
        Time.Scale = 0.25f;
        var (scaled, unscaled) = (Delay.Seconds(1), Delay.UnscaledSeconds(1));
        Session.Step(60);
        Assert.Equal((false, true), (scaled.IsCompleted, unscaled.IsCompleted));
        Assert.Equal((15, Time.StepSeconds), (counter.PhysicsSteps, counter.PhysicsDelta));
        Session.Step(180);
        Assert.True(scaled.IsCompleted);
    });

    [Fact]
    public void TweensWaitOutTheirDelayCompleteOnceAndEndSilentlyWithTheirObject() => Sandbox.Run(() =>
    {
        var target = new SceneObject("Target").Transform;
        int completions = 0;
        target.TweenLocalPosition(new Vector3(20, 0, 0), 1).After(1).OnComplete(() => completions++);
        Session.Step(30);
        // Moved during the delay, to show that a tween takes its starting point when the delay
        // ends. At frame 90 it is halfway from 10 to 20, at 15; had it started from 0, it would be
        // at 10.
        target.LocalPosition = new Vector3(10, 0, 0);
        Session.Step(60);
        Assert.Equal(15, target.LocalPosition.X, 0.01);
        Session.Step(30);
        Assert.Equal((20, 1), (target.LocalPosition.X, completions));

        // Runs back and forth without end, so it completes only when told to. It then settles at
        // the scale it began with, 1, and the second Complete neither moves it nor calls back.
        var endless = target.TweenScale(2, 1).Repeat(Tween.Endless, backAndForth: true).OnComplete(() => completions++);
        Session.Step(500);
        endless.Complete();
        endless.Complete();
        Assert.Equal((1, 2), (target.LocalScale.X, completions));

        // Neither a cancelled tween nor one whose object is destroyed calls back: the count stays
        // at 2 through 120 frames, twice the tween's length.
        target.TweenScale(3, 1).OnComplete(() => completions++).Cancel();
        target.TweenScale(3, 1).OnComplete(() => completions++);
        target.Object.Destroy();
        Session.Step(120);
        Assert.Equal(2, completions);
    });

    /// <summary>
    /// The first block plays 0 and 100. The paused block must be overwritten with silence, since
    /// the buffer still holds those samples, and the next goes on with 200 before the loop wraps to
    /// 0.
    /// </summary>
    [Fact]
    public void MusicResumesWhereItPausedAndAnyMixStaysUnderTheCeiling() => Sandbox.Run(() =>
    {
        Mixer.HasDevice = true;
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = new AudioClip([0, 100, 200]), Loop = true });
        var output = new float[2];
        source.Play();
        Mixer.Mix(output);
        source.Pause();
        Mixer.Mix(output);
        Assert.Equal([0, 0], output);
        source.Play();
        Mixer.Mix(output);
        Assert.Equal([200, 0], output.Select(sample => MathF.Round(sample * short.MaxValue)));

        // Fifty full-scale sounds at once would add up to fifty times the permitted range. The
        // level is taken from the absolute value because the second sample is negative.
        for (int i = 0; i < 50; i++)
            source.PlayOneShot(new AudioClip([short.MaxValue, short.MinValue]));
        Mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(20 * MathF.Log10(MathF.Abs(sample)), -4, -3));
    });

    /// <summary>
    /// Two muted samples move the music on to its third, so the next block starts at 300. The
    /// one-shot adds 500 to the first two samples, giving 800 and 600, and then leaves the music
    /// alone.
    /// </summary>
    [Fact]
    public void LoopsWrapWithinABlockOneShotsLeaveSilenceAndAMutedClipKeepsItsPlace() => Sandbox.Run(() =>
    {
        Mixer.HasDevice = true;
        var music = new AudioSource { Clip = new AudioClip([100, 200, 300]), Loop = true, Mute = true };
        var source = new SceneObject("Sound").Add(music);
        var output = new float[7];
        music.Play();
        Mixer.Mix(output.AsSpan(0, 2));
        music.Mute = false;
        source.PlayOneShot(new AudioClip([500, 500]));
        Mixer.Mix(output);
        Assert.Equal([800, 600, 200, 300, 100, 200, 300], output.Select(sample => MathF.Round(sample * short.MaxValue)));
        // The one-shot ended inside the block, so it is no longer listed as sounding.
        Assert.Equal(["music"], Mixer.Sounding.Select(clip => clip == music.Clip ? "music" : "one-shot"));
    });

    [Fact]
    public void ASoundStartedWithADelayIsHeardThatManySamplesLater() => Sandbox.Run(() =>
    {
        Mixer.HasDevice = true;
        var source = new SceneObject("Sound").Add(new AudioSource());
        var output = new float[4];
        // The delay is read when a sound starts, so setting it back to 0 doesn't affect the sound
        // already waiting. Five samples of silence fill the first block of four and one sample of
        // the second.
        Mixer.StartDelay = 5.0 / Mixer.SampleRate;
        source.PlayOneShot(new AudioClip([100, 200, 300]));
        Mixer.StartDelay = 0;
        source.PlayOneShot(new AudioClip([10]));
        Mixer.Mix(output);
        Assert.Equal([10, 0, 0, 0], output.Select(sample => MathF.Round(sample * short.MaxValue)));
        Mixer.Mix(output);
        Assert.Equal([0, 100, 200, 300], output.Select(sample => MathF.Round(sample * short.MaxValue)));
    });

    // Long enough that most samples go through the mixer's many-at-once paths, with a start and an end inside them.
    [Fact]
    public void ALongMixAddsEverySampleAndBendsLoudOnesAsTanhDoes() => Sandbox.Run(() =>
    {
        // The ramp has 42 samples, from 0 to 205, and its reverse starts 3 samples later and ends
        // with the block. Where both sound, they add up to 220 throughout, quiet enough that the
        // bending is lost in rounding.
        const int Length = 45;
        Mixer.HasDevice = true;
        var source = new SceneObject("Sound").Add(new AudioSource());
        var output = new float[Length];
        short[] ramp = [.. Enumerable.Range(0, Length - 3).Select(i => (short)(5 * i))];
        source.PlayOneShot(new AudioClip(ramp));
        Mixer.StartDelay = 3.0 / Mixer.SampleRate;
        source.PlayOneShot(new AudioClip([.. ramp.Reverse()]));
        Mixer.StartDelay = 0;
        Mixer.Mix(output);
        // The reversed clip is read from the end of the ramp: at i = 3 the index ^1 gives 205, and
        // at i = 44 the index ^42 gives 0.
        int[] sums = [.. Enumerable.Range(0, Length).Select(i => (i < ramp.Length ? ramp[i] : 0) + (i >= 3 ? ramp[^(i - 2)] : 0))];
        Assert.Equal(sums, output.Select(sample => (int)MathF.Round(sample * short.MaxValue)));

        // Forty samples rising to three times the ceiling, played thrice at once.
        short[] rising = [.. Enumerable.Range(1, 40).Select(i => (short)(i * Mixer.Ceiling * short.MaxValue / 40))];
        for (int i = 0; i < 3; i++)
            source.PlayOneShot(new AudioClip(rising));
        Mixer.Mix(output);
        for (int i = 0; i < rising.Length; i++)
        {
            // The three copies are added first and the sum is bent afterwards. The samples start
            // at 1/40 of the ceiling and not at 0, so the division below is defined.
            float level = 3f * rising[i] / short.MaxValue;
            Assert.InRange(output[i] / (Mixer.Ceiling * MathF.Tanh(level / Mixer.Ceiling)), 0.97f, 1.03f);
            // A louder input must never come out quieter, even where the curve is almost flat.
            Assert.True(output[i] <= Mixer.Ceiling && (i == 0 || output[i] >= output[i - 1]), $"sample {i}: {output[i]}");
        }
    });

    /// <summary>
    /// Counts physics steps and keeps the time step seen in the latest one. It also serves as a
    /// plain component to run routines on.
    /// </summary>
    private sealed class Counter : Component, IPhysicsStep
    {
        public int PhysicsSteps { get; private set; }

        public float PhysicsDelta { get; private set; }

        public void OnPhysicsStep() => (PhysicsSteps, PhysicsDelta) = (PhysicsSteps + 1, Time.Delta);
    }
}

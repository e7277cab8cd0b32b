/*
 * Starts the film when the page is shown and sets its speed on each frame. The end of the film and
 * the skip button both broadcast GameEvents.EnterAnim, so a listener can't tell them apart.
 */
namespace Tidemarch.Game.UI.Main.Intro;

using System.Collections;

/// <summary>Plays the intro film of the very first start, faster while the pointer is held. The main mode closes it.</summary>
public sealed partial class UIEnterAnim : UIPageBase, IFrameStep
{
    private const float AnimSpeed = 2.5f;
    private const float SecondsBeforeSkip = 3;

    private ClipPlayer A = null!;
    private SceneObject AnimSkip = null!;

    public override EUIPageType PageType => EUIPageType.UI_EnterAnim;

    public void OnFrame() => CheckTouch();

    protected override void OnShow()
    {
        A.Play(IntroFilm.ClipName);
        StartRoutine(OfferSkip());
        A.ListenCompleted(WhileShown, AnimPlayFinish);
    }

    private static void OnCheck() => GameEvents.EnterAnim.BroadCast();

    /// <summary>
    /// Held throughout, the 13.5 seconds of film take 5.4. Only the clip speeds up; the wait for
    /// the skip button is not changed here.
    /// </summary>
    private void CheckTouch() => A.Speed = Pointer.IsDown ? AnimSpeed : 1;

    private void AnimPlayFinish(string clip)
    {
        A.Stop();
        GameEvents.EnterAnim.BroadCast();
    }

    private IEnumerator OfferSkip()
    {
        yield return Wait.Seconds(SecondsBeforeSkip);
        AnimSkip.SetActive(true);
    }
}

/*
 * Adds each frame's time to the named timers in OnFrame and runs the action of each one that has
 * passed its span.
 */
namespace Tidemarch.Game.Framework.Components;

/// <summary>Named timers on game time. A timer's action must not add or delete timers of the same component.</summary>
public sealed class CountDown : Component, IFrameStep
{
    private readonly Dictionary<string, CountDownData> m_countDownDatas = [];

    /// <summary>
    /// Throws if the key is already in use, so delete a running timer before adding it anew.
    /// </summary>
    public void AddCoundDownAuction(string key, Action action, float time, bool canRepeat) =>
        m_countDownDatas.Add(key, new CountDownData(time, canRepeat, action));

    public void DeleteCoundDownAuction(string key) => m_countDownDatas.Remove(key);

    public void DeleteAll() => m_countDownDatas.Clear();

    public void OnFrame()
    {
        foreach ((string key, CountDownData timer) in m_countDownDatas)
        {
            timer.curCountDownTime += Time.Delta;
            if (timer.curCountDownTime <= timer.countDownTime)
                continue;
            timer.timeDownAction();
            // Keeps the excess so that repeats do not drift: a 1 second timer that fires at 1.25
            // starts again from 0.25. It fires at most once a frame.
            timer.curCountDownTime -= timer.countDownTime;
            if (!timer.canRepeat)
                m_countDownDatas.Remove(key);
        }
    }
}

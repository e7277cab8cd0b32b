namespace Tidemarch.Game;

/// <summary>Named timers on game time. A timer's action must not add or delete timers of the same component.</summary>
public sealed class CountDown : Component, IFrameStep
{
    private readonly Dictionary<string, CountDownData> m_countDownDatas = [];

    public void AddCoundDownAuction(string key, Action action, float time, bool canRepeat) =>
        m_countDownDatas.Add(key, new CountDownData(time, canRepeat, action));

    public void DeleteCoundDownAuction(string key) => m_countDownDatas.Remove(key);

    public void DeleteAll() => m_countDownDatas.Clear();

    public void OnFrame()
    {
        foreach ((string key, CountDownData timer) in m_countDownDatas)
        {
            timer.Elapsed += Time.Delta;
            if (timer.Elapsed <= timer.Period)
                continue;
            timer.Action();
            timer.Elapsed -= timer.Period;
            if (!timer.CanRepeat)
                m_countDownDatas.Remove(key);
        }
    }

    private sealed record CountDownData(float Period, bool CanRepeat, Action Action)
    {
        public float Elapsed { get; set; }
    }
}

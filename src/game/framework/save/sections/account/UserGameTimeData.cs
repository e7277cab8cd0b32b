namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>Seconds played.</summary>
public sealed class UserGameTimeData : BaseData
{
    /// <summary>The latest report point, in seconds since 1970.</summary>
    public long CurGameTimeStamp;
    public int TotalGameTime;
    public int CurDayGameTime;

    private int m_lastGameTime;

    public override void AfterLoad()
    {
        SavedRange.Count(ref TotalGameTime);
        SavedRange.Count(ref CurDayGameTime);
    }

    /// <summary>Adds the unscaled seconds since the last call of this run.</summary>
    public void SetPlayerTotalGameTime()
    {
        int now = (int)Time.UnscaledNow;
        int played = now - m_lastGameTime;
        if (played <= 0)
            return;
        m_lastGameTime = now;
        TotalGameTime += played;
        CurDayGameTime += played;
    }
}

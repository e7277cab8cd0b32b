namespace Tidemarch.Game;

/// <summary>Seconds played.</summary>
public sealed class UserGameTimeData : BaseData
{
    /// <summary>The latest report point, in seconds since 1970.</summary>
    public long CurGameTimeStamp;
    public int TotalGameTime;
    public int CurDayGameTime;


    /// <summary>Adds the unscaled seconds since the last call of this run.</summary>
    public void SetPlayerTotalGameTime()
    {
    }
}

namespace Tidemarch.Game.Framework.Utilities;

/// <summary>The login flag, and the hooks of a reporting service that the desktop game does not have.</summary>
public static class GameDataReportUtil
{
    /// <summary>The player has entered the game.</summary>
    public static bool IsLogin { get; set; }

    /// <summary>Whole seconds since the start, as of the last <see cref="GetReportIntervalTime"/>.</summary>
    public static int Game_Time { get; private set; }

    /// <summary>Whole seconds since the previous call.</summary>
    public static int GetReportIntervalTime()
    {
        int previous = Game_Time;
        Game_Time = (int)Time.UnscaledNow;
        return Game_Time - previous;
    }

    public static void GameLevelReport(string isPass, int level, string type)
    {
        if (IsLogin)
            GetReportIntervalTime();
    }

    public static void AdEventReport(
        string ad_type, string ad_Id, string? ad_Evt_Type, int closeTime, int openTime, string ad_step)
    { }
}

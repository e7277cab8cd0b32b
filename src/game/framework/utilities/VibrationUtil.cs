namespace Tidemarch.Game.Framework.Utilities;

/// <summary>A desktop cannot vibrate, so a vibration is a line in the log.</summary>
public static class VibrationUtil
{
    private static double s_lastVibrateTime;

    public static void Vibrate(bool isLong) => Log.Info(isLong ? "震动开启，当前为长震动" : "震动开启，当前为短震动");

    /// <summary>Vibrates unless it has done so within the last <paramref name="interval"/> seconds.</summary>
    public static void VibrateInterval(bool isLong, float interval)
    {
        if (Time.UnscaledNow < s_lastVibrateTime + interval)
            return;
        Vibrate(isLong);
        s_lastVibrateTime = Time.UnscaledNow;
    }
}

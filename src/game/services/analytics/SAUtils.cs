namespace Tidemarch.Game.Services.Analytics;

/// <summary>
/// The analytics reports. Each writes one line of JSON to the log and nowhere else, changes nothing, and never throws at the
/// action that it reports.
/// </summary>
public static partial class SAUtils
{
    private const string GoldTag = "【神策数据上报金币产销】 - ";
    private const string RegisterTag = "【神策】 - ";

    public static void EX_VCChangeReport(ECurrencyNameId nameID, BigInteger deltanum, EVCChangeType changeType, int subInfo)
    {
        string? json = Report(Cached<SAVirtualCurrencyChangeEventData>.Record, "虚拟货币",
            data => data.SetOtherData(nameID, deltanum, changeType, subInfo));
        if (json != null && nameID == ECurrencyNameId.Gold)
            Log.Info(GoldTag + json);
    }

    /// <summary>The one report whose common properties stay unfilled.</summary>
    public static void EX_ActiveReport(string openId, string unionId) =>
        Write("用户激活", new SAActiveEventData { user_login_id = openId, user_union_id = unionId });

    public static void EX_RegisterApp(string openId, string unionId) =>
        Log.Info(RegisterTag + RecordJson.Write(new SARegisterAppData { openid = openId, unionid = unionId }));

    /// <summary>Does nothing: the total goes out with <see cref="EX_UserTotalGameTimeReport"/>.</summary>
    public static void EX_SetUserTotalGameTime() { }

    private static string? Report<T>(T record, string topic, Action<T>? setOtherData = null) where T : SAEventDataBase
    {
        try
        {
            record.Reset();
            record.SetData();
            setOtherData?.Invoke(record);
            return Write(topic, record);
        }
        catch (Exception error)
        {
            // Reports are made in the middle of purchases and page changes, which must go on.
            Log.Exception(error);
            return null;
        }
    }

    private static string Write(string topic, SAEventDataBase record)
    {
        string json = RecordJson.Write(record);
        Log.Info($"【神策数据上报-{topic}】 - {json}");
        return json;
    }

    private static class Cached<T> where T : SAEventDataBase, new()
    {
        public static readonly T Record = new();
    }
}

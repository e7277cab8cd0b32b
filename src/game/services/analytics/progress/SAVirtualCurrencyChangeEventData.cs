/*
 * Records one gain or loss of a currency. SetOtherData splits the amount into a sign and a
 * number-and-power pair, works out where the change came from, and adds the new balance. Balances
 * and dungeon progress come from inherited values, which must be up to date before the call.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SAVirtualCurrencyChangeEventData : SAEventDataBase
{
    public int vc_id;
    public int vc_change_type;
    public int vc_method;
    public int vc_subMethod;
    public float vc_change_num;
    public int vc_change_power;
    public float vc_total_num;
    public int vc_total_power;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Currency;

    /// <summary>
    /// A gold reward from a dungeon with copy_glod_max at 8 reports sub-method 7, while pearl
    /// progress of 8 stays 8. Other pairs of currency and cause pass subInfo through.
    /// </summary>
    public void SetOtherData(ECurrencyNameId nameID, BigInteger deltanum, EVCChangeType changeType, int subInfo)
    {
        vc_id = (int)nameID;
        // The sign lives only here, since the amount is stored as an absolute value; a change of
        // zero counts as -1.
        vc_change_type = deltanum > 0 ? 1 : -1;
        vc_method = (int)changeType;
        (vc_change_num, vc_change_power) = ToPair(BigInteger.Abs(deltanum));

        // A dungeon's reward is granted after its progress has moved on, but for the pearl dungeon's.
        vc_subMethod = (nameID, changeType) switch
        {
            (ECurrencyNameId.Gold, EVCChangeType.MainLevel) => Player.levelData.data.CurrentLevelId,
            (ECurrencyNameId.Gold, EVCChangeType.Dungeon) => copy_glod_max - 1,
            (ECurrencyNameId.Diamond, EVCChangeType.Dungeon) => copy_diamond_max - 1,
            (ECurrencyNameId.Shell, EVCChangeType.Dungeon) => copy_shell_max - 1,
            (ECurrencyNameId.Pearl, EVCChangeType.Dungeon) => copy_pearl_max,
            _ => subInfo,
        };

        (float, int)? total = nameID switch
        {
            ECurrencyNameId.Gold => (glod_num, glod_pw),
            ECurrencyNameId.Diamond => (diamond_num, diamond_pw),
            ECurrencyNameId.Shell => (shell_num, shell_pw),
            ECurrencyNameId.Pearl => (pearl_num, pearl_pw),
            _ => null,
        };
        // A currency without a known balance is logged, yet the event is still filled, with both
        // totals at 0.
        if (total == null)
            Log.Error("【神策数据上报】：资源整理出错， 类型" + nameID);
        (vc_total_num, vc_total_power) = total ?? default;
    }

    public override void Reset()
    {
        base.Reset();
        vc_id = vc_change_type = vc_method = vc_subMethod = vc_change_power = vc_total_power = 0;
        vc_change_num = vc_total_num = 0;
    }
}

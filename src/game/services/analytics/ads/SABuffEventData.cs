/*
 * Records a buff action with the levels reached, worked out from the player's watch counts.
 */
namespace Tidemarch.Game.Services.Analytics.Ads;

public sealed class SABuffEventData : SAEventDataBase
{
    public int buff1_lv;
    public int buff2_lv;
    public int buff3_lv;
    public int buff_vip;
    public int buff_ad_count;
    public int buff_av_max;
    public int buff_operate;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Buff;

    public void SetOtherData(EBuffOperate buffOperate)
    {
        buff_operate = (int)buffOperate;
        GainBuffData buffs = Player.mainData.data.GainBuffData;
        buff1_lv = Level(buffs.GoldBuffCount, row: 1);
        buff2_lv = Level(buffs.AtkBuffCount, row: 2);
        buff3_lv = Level(buffs.SkillTimeBuffCount, row: 3);
        buff_ad_count = buffs.AllAdCount;
        buff_vip = GainBuffSystem.Instance.GetBuffData(buffs.AllAdCount).Lv;
        // Needs buff_vip from the line above. At level 4 it reads row 5, and without such a row it
        // gives 0.
        buff_av_max = GameData.Tables.TBAdVipConfig.GetOrDefault(buff_vip + 1)?.AdTimes ?? 0;

        // Whole division drops the remainder: with AdTimes 3, a count of 7 is level 2. An AdTimes
        // of 0 gives level 0 and avoids dividing by zero.
        static int Level(int count, int row) =>
            GameData.Tables.TBAdBuffConfig[row].AdTimes is not 0 and int perLevel ? count / perLevel : 0;
    }

    public override void Reset()
    {
        base.Reset();
        buff1_lv = buff2_lv = buff3_lv = buff_vip = buff_ad_count = buff_av_max = buff_operate = 0;
    }
}

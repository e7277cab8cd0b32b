/*
 * Takes a snapshot of the five equipped partners and the owned ones. SetOtherData sends both
 * through Describe, so equipped and owned entries follow the same rules. Owned entries are
 * appended, so Reset must run between two fills.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SAPartnerEventData : SAEventDataBase
{
    public PartnerInfo partner1 = new(), partner2 = new(), partner3 = new(), partner4 = new(), partner5 = new();
    public int partner_operate;
    public List<PartnerInfo> partner_have = [];

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Partner;

    public void SetOtherData(EPartnerOperate partnerOperate)
    {
        MateData mates = Player.mateData.data;
        partner_operate = (int)partnerOperate;
        (partner1, partner2, partner3, partner4, partner5) = (Slot(0), Slot(1), Slot(2), Slot(3), Slot(4));
        foreach (ItemData item in mates.MatePackage)
            partner_have.Add(Describe(item.Id, item));

        // MateEquiped needs an entry for each index from 0 to 4; the package search supplies the
        // level.
        PartnerInfo Slot(int index) =>
            Describe(mates.MateEquiped[index], mates.MatePackage.Find(item => item.Id == mates.MateEquiped[index]));
    }

    public override void Reset()
    {
        base.Reset();
        partner1 = partner2 = partner3 = partner4 = partner5 = new();
        partner_operate = 0;
        partner_have.Clear();
    }

    /// <summary>
    /// The config table is read only for positive ids. Id 0 with no owned item gives partID 0,
    /// partQuality -1 and partLv -1.
    /// </summary>
    private static PartnerInfo Describe(int id, ItemData? owned) => new()
    {
        partID = id,
        partQuality = id > 0 ? GameData.Tables.TBPartnerConfig[id].Quality : -1,
        partLv = owned?.Level ?? -1,
    };

    public sealed class PartnerInfo
    {
        public int partID;
        public int partQuality;
        public int partLv;
    }
}

/*
 * Takes a snapshot of one contract type, chosen by id, and its five slots. SetOtherData picks the
 * slot list and draw count for that id, then Slot turns each index into a ContractInfo.
 */
namespace Tidemarch.Game.Services.Analytics.Inventory;

public sealed class SAContractEventData : SAEventDataBase
{
    public int contractID;
    public ContractInfo contract1 = new(), contract2 = new(), contract3 = new(), contract4 = new(), contract5 = new();
    public int contract_operate;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Contract;

    public void SetOtherData(EContractOperate contractOperate, int id)
    {
        IndentureData contracts = Player.indentureData.data;
        (List<IndentureItemData> slots, int draws) = id == (int)EIndentureType.Dark
            ? (contracts.DarkIndentureDataList, contracts.DarkIndentureCount)
            : (contracts.LightIndentureDataList, contracts.LightIndentureCount);
        contract_operate = (int)contractOperate;
        contractID = id;
        (contract1, contract2, contract3, contract4, contract5) = (Slot(0), Slot(1), Slot(2), Slot(3), Slot(4));

        ContractInfo Slot(int index)
        {
            // Slots are matched by their own index field, not by list position; an index with no
            // entry gives zeros and isLock false.
            if (slots.Find(candidate => candidate.index == index) is not { } slot)
                return new();
            // Too few draws mark the slot with -1: against a threshold of 10, 7 draws give -1 for
            // id and quality, while 10 draws report the real contract.
            return draws < GameData.Tables.TBContractConfig[id].UnlockConsumeValue[index]
                ? new() { contractID = -1, contractQuality = -1 }
                : new() { contractID = slot.Id, contractQuality = slot.Quality, isLock = slot.IsLock };
        }
    }

    public override void Reset()
    {
        base.Reset();
        // The five fields share one instance here, so replace a slot whole instead of writing to
        // its members.
        contract1 = contract2 = contract3 = contract4 = contract5 = new();
        contract_operate = 0;
    }

    public sealed class ContractInfo
    {
        public int contractID;
        public int contractQuality;
        public bool isLock;
    }
}

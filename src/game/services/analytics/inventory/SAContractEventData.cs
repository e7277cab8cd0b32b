namespace Tidemarch.Game;

public sealed class SAContractEventData : SAEventDataBase
{
    public int contractID;
    public ContractInfo contract1, contract2, contract3, contract4, contract5;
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
            if (slots.Find(candidate => candidate.index == index) is not { } slot)
                return default;
            return draws < GameData.Tables.TBContractConfig[id].UnlockConsumeValue[index]
                ? new() { contractID = -1, contractQuality = -1 }
                : new() { contractID = slot.Id, contractQuality = slot.Quality, isLock = slot.IsLock };
        }
    }

    public override void Reset()
    {
        base.Reset();
        contract1 = contract2 = contract3 = contract4 = contract5 = default;
        contract_operate = 0;
    }

    public struct ContractInfo
    {
        public int contractID;
        public int contractQuality;
        public bool isLock;
    }
}

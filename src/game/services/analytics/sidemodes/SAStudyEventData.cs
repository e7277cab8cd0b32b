/*
 * Reports the start or end of a study, and works out from the player's research nodes which level
 * it concerns and whether that is the node's last.
 */
namespace Tidemarch.Game.Services.Analytics.SideModes;

public sealed class SAStudyEventData : SAEventDataBase
{
    public int studyID;
    public bool study_isStart;
    public int study_operate;
    public int study_id_lv;
    public bool study_id_lv_isMax;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Study;

    public void SetOtherData(int studyId, bool isStart, EStudyWaitState studyWaitTime)
    {
        studyID = studyId;
        study_isStart = isStart;
        study_operate = (int)studyWaitTime;
        // An unknown id leaves both level fields as they were, which is 0 and false after a Reset.
        if (Player.researchData.data.ResearchNodes.Find(candidate => candidate.Id == studyId) is not { } node)
            return;
        // Finishing with diamonds is reported after the level has been counted, everything else before.
        int level = node.ReserchCount + (studyWaitTime == EStudyWaitState.Diamond ? 0 : 1);
        // With 5 levels needed and 4 counted, Normal gives level 5, the last. With 5 already
        // counted it gives 6, which the next line caps at 5.
        study_id_lv_isMax = level >= node.ReserchNeedCount;
        study_id_lv = Math.Min(level, node.ReserchNeedCount);
    }

    public override void Reset()
    {
        base.Reset();
        studyID = study_operate = study_id_lv = 0;
        study_isStart = study_id_lv_isMax = false;
    }
}

namespace Tidemarch.Game.UI.Main.Guides;

/// <summary>
/// The tutorial. Main tasks queue sequences of steps; each step points at a control and waits for a tap on it. Nothing of
/// this is saved.
/// </summary>
public sealed partial class UI_NewbieGuide : UIPageBase, IFrameStep
{
    // A sequence's Condition.
    private const int TaskRewarded = 1;
    private const int LevelReached = 2;
    private const int TaskFinished = 3;

    private const int StepsBeforeEarlyEnd = 3;

    private readonly List<NewbieTypeConfig> newbieList = [];

    // The number of finished sequences, and so the index of the running or next one.
    private int nowNewbieID;
    private int nowIndex;
    private NodeTypeConfig? config;

    /// <summary>True while no step runs. Automatic pages and the other hints wait for it.</summary>
    public static bool isNewbieGuideStandby { get; set; } = true;

    public override EUIPageType PageType => EUIPageType.UI_NewbieGuide;

    /// <summary>The running step, if any.</summary>
    public NodeTypeConfig? Step => config;

    private static IReadOnlyList<NewbieTypeConfig> Sequences => GameData.Tables.TBNewbieTypeConfig.DataList;

    private NewbieTypeConfig Running => newbieList[nowNewbieID];

    public void OnTaskAndReward(int id) => Queue(TaskRewarded, id);

    public void OnTask(int id) => Queue(TaskFinished, id);

    public void OnLevel(int id) => Queue(LevelReached, id);

    /// <summary>The target was tapped.</summary>
    public void ClickBtn()
    {
        if (config is null)
            return;
        SAUtils.EX_GuideReport(config.Id, GuideIds.Ended);
        Advance(endsEarly: nowIndex + 1 >= StepsBeforeEarlyEnd && IsAlreadyLearnt(Running));
    }

    protected override void OnOpen()
    {
        GameEvents.MainTask_FinishAndReward.Listen(WhileOpen, OnTaskAndReward);
        GameEvents.MainTask_Finish.Listen(WhileOpen, OnTask);
    }

    protected override void OnShow() => RevertPos();

    protected override void OnClose()
    {
        RevertObj();
        isNewbieGuideStandby = true;
    }

    private static bool IsAlreadyLearnt(NewbieTypeConfig sequence) => sequence.Id switch
    {
        GuideIds.JewelrySequence => GameData.Player.equipmentData.data is { CurrentNeckId: > 0 } or { CurrentRingId: > 0 },
        GuideIds.SkillSequence => GameData.Player.skillData.data.SkillEquiped.Any(id => id > 0),
        GuideIds.MateSequence => GameData.Player.mateData.data.MateEquiped.Any(id => id > 0),
        _ => false,
    };

    private void Queue(int condition, int id)
    {
        if (Sequences.FirstOrDefault(row => row.Condition == condition && row.Value == id && !newbieList.Contains(row))
            is not { } sequence)
        {
            return;
        }
        newbieList.Add(sequence);
        if (newbieList.Count == nowNewbieID + 1 && isNewbieGuideStandby)
            NewbieGuide(sequence);
    }

    private void NewbieGuide(NewbieTypeConfig row)
    {
        isNewbieGuideStandby = false;
        config = GameData.Tables.TBNodeTypeConfig[row.NodeOrder[nowIndex]];
        SAUtils.EX_GuideReport(config.Id, GuideIds.Started);
    }

    private void Advance(bool endsEarly)
    {
        if (++nowIndex >= Running.NodeOrder.Length || endsEarly)
        {
            OnNewbieGuideFinish();
            return;
        }
        RevertObj();
        RevertPos();
        NewbieGuide(Running);
    }

    private void OnNewbieGuideFinish()
    {
        RevertPos();
        RevertObj();
        nowIndex = 0;
        nowNewbieID++;
        isNewbieGuideStandby = true;
        if (nowNewbieID == Sequences.Count)
            CloseSelf();
        else if (nowNewbieID < newbieList.Count)
            NewbieGuide(Running);
    }
}

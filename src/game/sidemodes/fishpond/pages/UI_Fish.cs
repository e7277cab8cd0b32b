/*
 * Runs the pond page and sets the pace of taming. A press calls TameFish, whose PlayFishingAni
 * event starts the rod's cast; when the cast ends, OnTameComplete shows the reward and, in
 * automatic mode, tames the next fish. isDraw spans the cast and, with the loading of the reward
 * page, blocks further presses. Other changes to the pond arrive as events while the page is
 * shown, and most lead to Refresh, which redraws from the saved data and the system's totals.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>The pond: the caught fish, the rod that tames them, and the six that are equipped.</summary>
public sealed partial class UI_Fish : UIPageBase
{
    private const float BorderMargin = 10;

    /// <summary>
    /// Entry i shows slot i; Refresh pairs the two by position.
    /// </summary>
    private readonly List<UI_FishEquipItem> fishEquipItems = [];

    /// <summary>Entry i shows fish i of the pool.</summary>
    private readonly List<PondFish> fishItem = [];

    private Label title = null!;
    private Label textLevel = null!;
    private Label atk = null!;
    private Label hp = null!;
    private Label hit = null!;
    private Image auto = null!;
    private IdleMotion m_autoSpin = null!;
    private Image m_autoFace = null!;
    private FishingRod skeletonFishRod = null!;
    private Button m_rodButton = null!;
    private Button m_tameButton = null!;
    private StarBurst skeletonStar = null!;
    private Image m_purse = null!;
    private UiRect fishPondBG = null!;
    private SceneObject m_emptyHint = null!;
    private float borderLeft;
    private float borderRight;

    /// <summary>The rod is being cast.</summary>
    private bool isDraw;

    public override EUIPageType PageType => EUIPageType.UI_Fish;

    private static FishSystem Pond => FishSystem.Instance;

    private static FishData Data => FishSystem.Data;

    private bool IsBusy => isDraw || Pond.IsRewardOnItsWay;

    public void OnDrawClick()
    {
        if (IsBusy)
            return;
        Pond.TameFish();
        SAUtils.EX_FishpondPanelEventReport(EEX_FishpondPanelOperate.Tame);
    }

    /// <summary>
    /// Switches automatic taming off directly, but leaves switching it on to the page it opens.
    /// </summary>
    public void OnAutoClick()
    {
        // The rod never rests during automatic taming, so switching that off cannot wait for it.
        if (IsBusy && !Pond.isAuto)
            return;
        // The count has to exceed the limit: with a limit of 20, 20 tames are still refused and 21
        // pass. RefreshAutoFace makes the same test for the button's colour.
        if (PondRules.TamesBeforeAuto >= Data.drawFishCount)
        {
            UIModule.Instance.ShowBubbleTips(TextId.PondAutoLocked);
            return;
        }
        if (Pond.isAuto)
            Pond.SetAuto(false);
        else
            UIModule.Instance.OpenPage(EUIPageType.UI_Fish_Tame).Forget();
        SAUtils.EX_FishpondPanelEventReport(EEX_FishpondPanelOperate.AutoTame);
    }

    public void OnLevelClick() => UIModule.Instance.OpenPage(EUIPageType.UI_Fish_UpLevel).Forget();

    public void OnInfoClick() => UIModule.Instance.OpenPage(EUIPageType.UI_Fish_Info).Forget();

    public void OnEquipClick(int index)
    {
        // An empty slot has id 0, and a press on it does nothing.
        if (Data.fishEquipDatas[index] is { id: not 0 } fish)
            UIModule.Instance.OpenPage(EUIPageType.UI_Fish_Show, fish).Forget();
    }

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen() => skeletonStar.Object.SetActive(false);

    /// <summary>
    /// The water's borders are measured first because Refresh sets the fish swimming between them.
    /// With the water from 110 to 970, they swim between 120 and 960. The full Refresh also picks
    /// up fish caught while the page was not listening.
    /// </summary>
    protected override void OnShow()
    {
        (borderLeft, borderRight) = (fishPondBG.Bounds.X + BorderMargin, fishPondBG.Bounds.XMax - BorderMargin);
        Refresh();
        skeletonFishRod.ListenCastEnded(WhileShown, OnTameComplete);
        GameEvents.SellFish.Listen(WhileShown, OnFishSettled);
        GameEvents.PlayFishingAni.Listen(WhileShown, PlayFishingAni);
        GameEvents.AutoStateChange.Listen(WhileShown, RefreshAutoImg);
        GameEvents.HaveFishInPond.Listen(WhileShown, RefreshFishRodAnim);
        GameEvents.CatchFishSucccess.Listen(WhileShown, OnFishCaught);
        GameEvents.FishLevelUp.Listen(WhileShown, Refresh);
    }


    /// <summary>
    /// Closing during a cast means OnTameComplete may not come to show the fish, so ShowReward is
    /// called here instead. It does nothing when no fish is waiting, as after an automatic sale.
    /// </summary>
    protected override void OnClose()
    {
        fishItem.ForEach(fish => fish.Rest());
        Pond.SetAuto(false);
        // A fish that is still on the line is the player's all the same.
        isDraw = false;
        Pond.ShowReward();
    }

    private void Refresh()
    {
        title.Text = $"{GameDataModuleUtil.TranslateText(TextId.PondCaughtToday)}{Data.curCatchCount}"
            + $"/{NumUtil.FloatToString(PondRules.DailyLimit)}";
        atk.Text = GameDataModuleUtil.TranslateText(TextId.PondAttack) + FishLooks.StatText(Pond.totalAtk);
        hp.Text = GameDataModuleUtil.TranslateText(TextId.PondHitPoints) + FishLooks.StatText(Pond.totalHp);
        hit.Text = GameDataModuleUtil.TranslateText(TextId.PondCritical) + FishLooks.CriticalText(Pond.totalHit);
        textLevel.Text = Data.fishpondLevel.ToString();
        RefreshFishRodAnim();
        RefreshAutoImg();
        foreach (var (cell, fish) in fishEquipItems.Zip(Data.fishEquipDatas))
            cell.Refresh(fish);
        RefreshSwimmers();
        PlayFishAni();
    }

    /// <summary>
    /// Matches swimmers to the pool from the front. If the pool goes from 7, 3, 5 to 3, 5, the
    /// swimmer showing 3 moves to entry 0 and the one showing 5 to entry 1, and the one that showed
    /// 7 ends up behind them and is given 0.
    /// </summary>
    private void RefreshSwimmers()
    {
        for (int i = 0; i < fishItem.Count; i++)
        {
            // Beyond the end of the pool this is 0, the id that also marks an empty slot.
            int fishId = Data.catchFishPool.ElementAtOrDefault(i);
            // Follows the pool as it closes up behind a tamed fish, so that the others do not change shape.
            int found = fishItem.FindIndex(i, fish => fish.FishId == fishId);
            // A failed search gives -1, so the swimmer already at i is reused. The search starts
            // at i, which keeps settled entries in place and gives two fish of one kind a swimmer
            // each.
            var swimmer = fishItem[Math.Max(found, i)];
            fishItem.Remove(swimmer);
            fishItem.Insert(i, swimmer);
            swimmer.Show(fishId);
        }
    }

    private void PlayFishAni() => fishItem.ForEach(fish => fish.Swim(borderLeft, borderRight));

    private void RefreshFishRodAnim()
    {
        bool hasFish = Data.catchFishPool.Count > 0;
        m_rodButton.Interactable = m_tameButton.Interactable = hasFish;
        // Taming the last fish empties the pool before the cast is over, so the hint waits until
        // isDraw is cleared.
        m_emptyHint.SetActive(!hasFish && !isDraw);
        skeletonFishRod.Idle(hasFish);
        RefreshAutoFace();
    }

    // Grey while a press could only say why not: taming alone has not yet opened it, or the pond is empty.
    private void RefreshAutoFace()
    {
        bool canStart = PondRules.TamesBeforeAuto < Data.drawFishCount && Data.catchFishPool.Count > 0;
        m_autoFace.Sprite = Assets.Load<Sprite>(Art.Button(Pond.isAuto || canStart ? ButtonColor.Blue : ButtonColor.Grey));
    }

    private void RefreshAutoImg()
    {
        auto.Sprite = Assets.Load<Sprite>(Pond.isAuto ? PondArt.AutoOn : PondArt.AutoOff);
        m_autoSpin.Enabled = Pond.isAuto;
        // Stopping the spin leaves the picture at whatever angle it had reached, so it is set
        // upright.
        if (!Pond.isAuto)
            auto.Transform.LocalRotation = 0;
        RefreshAutoFace();
    }

    private void OnFishCaught(Vector3 screenPoint, int fishId) => Refresh();

    /// <summary>
    /// Also runs when a fish goes into an empty slot; sold is then false and no stars fly, since
    /// nothing was paid.
    /// </summary>
    private void OnFishSettled(bool sold)
    {
        Refresh();
        PlaySellFishAni(sold);
    }

    private void PlaySellFishAni(bool sold)
    {
        if (sold)
            skeletonStar.Play(m_purse.Transform);
    }

    private void PlayFishingAni()
    {
        isDraw = true;
        // Takes the kind from LastTamedId, because rewardFish is not set for a fish that automatic
        // taming has already sold.
        skeletonFishRod.Cast(Pond.LastTamedId);
        Refresh();
    }

    private void OnTameComplete(string animationName)
    {
        Log.Info("驯服结束事件：" + animationName);
        Pond.ShowReward();
        // Cleared before the next TameFish, whose event sets it again for the new cast; cleared
        // afterwards, it would let presses through during that cast.
        isDraw = false;
        if (Pond.isAuto)
            Pond.TameFish();
        // Needed when no new cast follows: the hint for an empty pond can now appear.
        RefreshFishRodAnim();
    }
}

namespace Tidemarch.Game.SideModes.FishPond.Pages;

/// <summary>A freshly tamed fish beside the one in its slot. The only ways out are to sell it or to equip it.</summary>
public sealed partial class UI_Fish_Detail : UIPageBase<FishEquipData, bool>
{
    private FishCard m_newCard = null!;
    private FishCard upNode = null!;
    private SceneObject newFishNewIcon = null!;
    private SceneObject m_wornBadge = null!;
    private Label m_price = null!;
    private FishEquipData m_NewFishEquipData = null!;

    public override EUIPageType PageType => EUIPageType.UI_Fish_Detail;

    /// <summary>Null while the slot is empty.</summary>
    private FishEquipData? Rival => FishSystem.EquippedRivalOf(m_NewFishEquipData) is { id: not 0 } rival ? rival : null;

    public void OnSellClick() =>
        Decide(Rival is { } rival && Beats(m_NewFishEquipData, rival), TextId.PondAskSell, TextId.PondSellAnyway, Sell);

    public void OnEquipClick() =>
        Decide(Rival is { } rival && Beats(rival, m_NewFishEquipData), TextId.PondAskEquip, TextId.PondEquipAnyway, Equip);

    protected override void OnOpen(FishEquipData fish, bool isNew)
    {
        m_NewFishEquipData = fish;
        newFishNewIcon.SetActive(isNew);
        m_price.Text = NumUtil.NumberedBigIntegerToString(PondRules.SellValue(fish.quality));
        m_newCard.Show(fish, Rival);
        // The worn card keeps its place while the slot is empty, so that 装备 stays under the pointer from one fish to the next.
        m_wornBadge.SetActive(Rival is not null);
        if (Rival is { } rival)
            upNode.Show(rival);
        else
            upNode.ShowEmpty(GameDataModuleUtil.TranslateText(TextId.NothingWorn));
    }

    private static bool Beats(FishEquipData fish, FishEquipData other) =>
        fish.atk > other.atk && fish.hp > other.hp && fish.hit > other.hit;

    private static void Decide(bool losesTheBetterFish, int questionId, int yesId, Action act)
    {
        if (!losesTheBetterFish || !FishSystem.Data.IsShowTwiceVerify)
        {
            act();
            return;
        }
        var question = new TwiceVerifyShowData(TextId.QuestionTitle, questionId, TextId.Reconsider, yesId, true, null, askAgain =>
        {
            FishSystem.Data.IsShowTwiceVerify = askAgain;
            act();
        });
        UIModule.Instance.OpenPage(EUIPageType.UI_TwiceVerify, question).Forget();
    }

    private void Sell()
    {
        FishSystem.Instance.SellFish(m_NewFishEquipData);
        CloseSelf();
        SAUtils.EX_FishpondPanelEventReport(EEX_FishpondPanelOperate.Sale);
    }

    private void Equip()
    {
        FishSystem.Instance.EquipFish(m_NewFishEquipData);
        CloseSelf();
        SAUtils.EX_FishpondPanelEventReport(EEX_FishpondPanelOperate.Fallow);
    }
}

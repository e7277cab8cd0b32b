/*
 * Runs the talent tab: it lays the cells out from the rank table once, then redraws them from the
 * player's saved talents. OnShow listens for currency and talent changes, builds the map if it is
 * empty, selects the first talent and refreshes. A tap on a cell comes back through ItemSelect,
 * which moves the selection and redraws the lower sheet alone. Enhancing and resetting go to
 * PlayerTalentSystem, and the screen catches up through the events. The methods share m_selectId,
 * which must be a key of m_talentItems whenever a refresh runs.
 */
namespace Tidemarch.Game.UI.Main.Hero.Talents;

using Tidemarch.Game.UI.Theme;

/// <summary>The talent tree, which grows from the bottom up, over the effects and the price of the chosen talent.</summary>
public sealed partial class UI_MainRoleSubTab_Talent : UIPageBase
{
    /// <summary>The fee for a reset, in diamonds.</summary>
    public const int ResetConsume = 10;

    private const int FirstTalent = 1;
    private const int Columns = 3;
    private const float RowSpacing = 35;
    private const float Bottom = 0;

    /// <summary>
    /// Cells by talent id. The count also yields the next id in AddTalent, so nothing may be
    /// removed while the map is being built.
    /// </summary>
    private readonly Dictionary<int, UI_TalentItem> m_talentItems = [];
    private ScrollView m_talentMap = null!;
    private UI_TalentItem m_show = null!;
    private TalentEffectBox m_current = null!;
    private TalentEffectBox m_next = null!;
    private SceneObject m_imgNextArrowIcon = null!;
    private Button m_enhance = null!;
    private SpendButton m_enhancePrice = null!;
    private SpendButton m_resetPrice = null!;
    private SceneObject m_closedNote = null!;
    private Label m_textRainbowStoneNum = null!;
    private int m_selectId;

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Talent;

    private UI_TalentItem ItemPref => field ??= Theme.Prototype<UI_TalentItem>();

    private static Tables Tables => GameData.Tables;

    private static BigInteger Stones => CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.RainbowStone);

    /// <summary>
    /// The old cell is cleared before the new one is marked, so tapping the chosen cell again
    /// leaves it selected.
    /// </summary>
    public void ItemSelect(UI_TalentItem cell)
    {
        m_talentItems[m_selectId].IsSelect = false;
        m_selectId = cell.Data.id;
        cell.IsSelect = true;
        RefreshShowInfo();
    }

    public void OnEnhanceClick() => AsOneChange(() => PlayerTalentSystem.Instance.EnhanceTalent(m_selectId));

    public void OnResetClick() => UIModule.Instance.OpenPage(EUIPageType.UI_TwiceVerify, new TwiceVerifyShowData(
        TextId.QuestionTitle, TextId.TalentResetQuestion, TextId.Reconsider, TextId.TalentResetYes, isShowToggle: false,
        noClickCallback: null, yesClickCallback: static _ => PlayerTalentSystem.Instance.ResetAllTalent(ResetConsume))).Forget();

    public void OnInfoClick() => UIModule.Instance.OpenPage(EUIPageType.UI_TalentInfo).Forget();

    /// <summary>For a toggle between kinds of talent. While there is only one kind, the layout has none.</summary>
    public void OnOrdinaryTabClick(bool isOn)
    {
        if (isOn)
            RefreshOrdinaryTalentMap();
    }

    protected override void OnShow()
    {
        GameEvents.Currency_Changed.Listen(WhileShown, ChangeRainbow);
        // Both listeners ask for the same redraw through RefreshOnce, so changes that arrive
        // together need not each walk the whole map.
        GameEvents.TalentChange.Listen(WhileShown, () => RefreshOnce(RefreshOrdinaryTalentMap));
        if (m_talentItems.Count == 0)
            InitTalentItem();
        // Each showing starts again at the first talent and the foot of the tree. The id has to be
        // set before the refresh, which looks its cell up.
        m_selectId = FirstTalent;
        m_talentMap.VerticalPosition = Bottom;
        RefreshOrdinaryTalentMap();
    }

    /// <summary>
    /// Ids are given out by position, from the bottom row up and from left to right, so the ids in
    /// the talent table must follow that order without gaps.
    /// </summary>
    private void InitTalentItem()
    {
        var ranks = Tables.TBOrdinaryTalentRanksConfig.DataList;
        float half = m_talentMap.Content.Width / Columns / 2;
        float itemHigh = UI_TalentItem.Height + RowSpacing;
        m_talentMap.Content.Height = itemHigh * ranks.Count;
        foreach (var (rank, row) in ranks.Index())
        {
            // Centres a row of up to three cells by counting in half columns. With a width of 600,
            // half is 100: three cells stand at 100, 300 and 500, two at 200 and 400, and one at
            // 300.
            for (int place = 0; place < row.Row; place++)
                AddTalent(new Vector2(half * (Columns - row.Row + 2 * place + 1), itemHigh * rank));
        }
    }

    private void AddTalent(Vector2 position)
    {
        int id = m_talentItems.Count + 1;
        var cell = m_talentItems[id] = ItemPref.Instantiate(m_talentMap.Content);
        cell.Object.Name = $"TalentItem{id}";
        cell.Place(position, id, this);
        // The needed talent owns the line, so it must have been placed already. An id without a
        // cell so far, whether higher or unknown, is passed over.
        foreach (int need in Tables.TBOrdinaryTalentConfig.Get(id).TalentNeedId)
            m_talentItems.GetValueOrDefault(need)?.SetLine(position);
    }

    private void ChangeRainbow(ECurrencyNameId currency)
    {
        // A talent's price is paid just before it rises: both announcements make one redraw.
        if (currency is ECurrencyNameId.RainbowStone or ECurrencyNameId.Diamond)
            RefreshOnce(RefreshOrdinaryTalentMap);
    }

    private void RefreshOrdinaryTalentMap()
    {
        foreach (var (id, cell) in m_talentItems)
        {
            // Being in the saved dictionary is what makes a talent open, even at level 0. A
            // missing one gets a level 0 stand-by record that is not written back to the player's
            // data.
            var saved = GameData.Player.talentData.data.ordinaryItemsDic.GetValueOrDefault(id);
            cell.SetItem(saved ?? new TalentItemData(id, 0), isOpen: saved is not null, isSelect: id == m_selectId);
        }

        RefreshShowInfo();
    }

    private void RefreshShowInfo()
    {
        OrdinaryShowInfo(m_talentItems[m_selectId].Data, m_talentItems[m_selectId].IsOpen);
        m_textRainbowStoneNum.Text = Stones.ToString();
        var diamonds = CurrencyUtil.GetCurrencyNumber(ECurrencyNameId.Diamond);
        m_resetPrice.Show(ResetConsume, diamonds, !PlayerTalentSystem.Instance.IsFresh);
    }

    /// <summary>
    /// A closed talent shows just the effect of its first level, a capped one just its current
    /// effect, and the rest show both with the arrow between them.
    /// </summary>
    private void OrdinaryShowInfo(TalentItemData data, bool open)
    {
        var row = Tables.TBOrdinaryTalentConfig.Get(data.id);
        // A TalentCount of zero or less means no cap. With a cap of 5, level 4 can still rise and
        // level 5 cannot.
        bool canRise = row.TalentCount <= 0 || data.lv < row.TalentCount;
        // Drawn as open even when the talent is closed, so the large picture has no padlock or
        // grey. It was never given an owner through Place, so a tap on it does nothing.
        m_show.SetItem(data, isOpen: true, isSelect: false);
        m_current.Show(row, data.lv, shown: open, alone: !canRise);
        m_next.Show(row, data.lv + 1, shown: canRise, alone: !open);
        m_imgNextArrowIcon.SetActive(open && canRise);

        m_closedNote.SetActive(!open);
        m_enhance.Object.SetActive(open);
        m_enhance.Interactable = canRise;
        m_enhancePrice.Show(row.ConsumeValue, Stones, canRise);
    }
}

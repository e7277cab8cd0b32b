/*
 * Shows received items in a grid under a title, with gold, a name and a description where there
 * are any. Opening the page hides the name and the description, so SetNameAndDes has to be called
 * after it. SetContent can be called without it, and the two lines then stay hidden.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

/// <summary>Lists what the player has just received.</summary>
public sealed partial class RewardDisplayUI : UIPageBase
{
    private Label m_upName = null!;
    private GridView m_gridView = null!;
    private ScrollView m_scrollView = null!;
    private BaseIconItem_Display m_iconItem = null!;
    private SceneObject m_currency = null!;
    private Label m_currencyCount = null!;
    private Label m_itemName = null!;
    private Label m_itemDesc = null!;

    public override EUIPageType PageType => EUIPageType.DisplayUI;

    /// <param name="goldCount">Shown on a line of its own, if there is any.</param>
    /// <param name="isHideBg">Shows the pictures without their quality frames.</param>
    public void SetContent(List<DisplayItem> items, string topText, BigInteger? goldCount, bool isHideBg)
    {
        // Null and zero both hide the line. For zero the text below is still written, but not
        // seen.
        m_currency.SetActive(goldCount is { IsZero: false });
        if (goldCount is { } gold)
            m_currencyCount.Text = NumUtil.NumberedBigIntegerToString(gold, "F2", "F2");
        m_upName.Text = topText;
        // Sizes the list and scrolls it back to the start before the new cells are filled in.
        MakeRoomFor(items.Count);
        m_gridView.InitGridView(m_iconItem, items, (item, cell) =>
        {
            cell.SetContent(item);
            // Written for either value, so a cell that is used again does not keep the choice of
            // an earlier list.
            cell.IsBgHidden = isHideBg;
        });
    }

    public void SetNameAndDes(string name, string desc)
    {
        (m_itemName.Text, m_itemDesc.Text) = (name, desc);
        ShowNameAndDes(true);
    }

    protected override void OnOpen() => ShowNameAndDes(false);

    protected override void OnShow() => SoundModule.Instance.PlayOneShot(SoundId.Reward);

    private void ShowNameAndDes(bool shown)
    {
        m_itemName.Object.SetActive(shown);
        m_itemDesc.Object.SetActive(shown);
    }
}

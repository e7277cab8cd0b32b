/*
 * Shows one ring or necklace and passes clicks on to whoever filled the cell. SetContent_InBag
 * keeps its three arguments, and OnClick hands the first two back together with the cell. A click
 * does not select by itself: the receiver of the callback, or other code, has to call OnSelect and
 * OnDeSelect, which keep the ring and the click guard in step.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Bag;

/// <summary>A ring or necklace in the bag.</summary>
public sealed partial class BaseIconItem_Jewelry : BaseIconItem
{
    public Image Icon = null!;
    public Image QualityBg = null!;

    /// <summary>The mark for enough copies for the next level.</summary>
    public Image GoldFull = null!;

    public Image Select = null!;
    public Image Lock = null!;
    public Image Mask = null!;
    public Image WhiteMask = null!;
    public Label Lv = null!;
    public Label Progress = null!;
    public Label Equipped = null!;
    public Slider ProgressSlider = null!;
    public RedPointTree RedPoint = null!;

    private ItemConfig m_jewelryItemConfig = null!;
    /// <summary>
    /// Null when the player does not own the item; OnClick passes that null on.
    /// </summary>
    private ItemData? m_jewelryCfgData;
    private Action<BaseIconItem_Jewelry, ItemData?, ItemConfig>? m_function;
    /// <summary>
    /// Mirrors Select.Enabled and makes OnClick ignore a cell that is already chosen.
    /// SetContent_InBag leaves it as it was.
    /// </summary>
    private bool m_isSelected;

    /// <param name="PlayerItemData">What the player owns of it, if anything.</param>
    /// <param name="JewelryItemData">Its row in the item table.</param>
    /// <param name="OnSelectClick">Told of a click while the cell is not selected.</param>
    public void SetContent_InBag(
        ItemData? PlayerItemData, ItemConfig JewelryItemData, Action<BaseIconItem_Jewelry, ItemData?, ItemConfig>? OnSelectClick)
    {
        (m_jewelryCfgData, m_jewelryItemConfig, m_function) = (PlayerItemData, JewelryItemData, OnSelectClick);
        bool owned = PlayerItemData is not null;
        ProgressSlider.Object.SetActive(owned);
        // Goes before UpgradeProgress.Show, which then narrows the mark of an owned item to one
        // that can level up.
        GoldFull.Object.SetActive(owned);
        Lock.Enabled = Mask.Enabled = !owned;
        Lv.Object.SetActive(owned);
        Lv.Text = PlayerItemData?.Level.ToString() ?? "";
        if (owned)
            UpgradeProgress.Of(PlayerItemData).Show(Progress, ProgressSlider, GoldFull);
        else
            Progress.Text = "";
        SetIcon(JewelryItemData.Icon, JewelryItemData.Quality);

        var equipment = GameData.Player.equipmentData.data;
        // Both equipped ids are tried, so the cell need not know whether it holds a ring or a
        // necklace.
        WhiteMask.Enabled = JewelryItemData.Id == equipment.CurrentRingId || JewelryItemData.Id == equipment.CurrentNeckId;
        Equipped.Object.SetActive(WhiteMask.Enabled);
    }

    public ItemConfig GetJewelryItemConfig() => m_jewelryItemConfig;

    public void OnClick()
    {
        if (!m_isSelected)
            m_function?.Invoke(this, m_jewelryCfgData, m_jewelryItemConfig);
    }

    public void OnSelect() => Select.Enabled = m_isSelected = true;

    public void OnDeSelect() => Select.Enabled = m_isSelected = false;
}

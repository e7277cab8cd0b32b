namespace Tidemarch.Game.UI.Shop.Common;

/// <summary>One reward of an event or an offer: its picture on its quality's frame, and its amount. A click tells more.</summary>
public sealed partial class RewardBar : Component, IView
{
    public Image Quality_Img = null!;
    public Image Icon_Img = null!;
    public Label Num_Txt = null!;

    private readonly SpriteRequest m_frame = new();
    private readonly SpriteRequest m_icon = new();
    private int m_RewardId;

    public void SetContent(int itemId, int count) => SetContent(GameData.Tables.TBItemConfig.Get(itemId), count);

    public void SetContent(ItemConfig item, int count)
    {
        m_RewardId = item.Id;
        Num_Txt.Text = count > 1 ? count.ToString() : "";
        UpLoadRes(item);
    }

    public void OnRewardBtnClick() => UIModule.Instance.ShowItemTips(m_RewardId);

    private void UpLoadRes(ItemConfig item)
    {
        m_frame.Load(this, NameUtil.GetBgNameByQuality(item.Quality), ShowFrame);
        m_icon.Load(this, item.Icon, ShowIcon);
    }

    private void ShowFrame(Sprite sprite)
    {
        Quality_Img.Sprite = sprite;
        Quality_Img.SetNativeSize();
    }

    private void ShowIcon(Sprite sprite)
    {
        Icon_Img.Sprite = sprite;

        // A partner's picture is larger than any icon, and would spill over the frame.
        Icon_Img.Rect.Size =
            m_RewardId == (int)ECurrencyNameId.Bomb
                ? new Vector2(IconSide)
                : Vector2.Min(sprite.Size, new Vector2(IconFieldSide));
    }
}

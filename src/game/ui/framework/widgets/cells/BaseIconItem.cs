namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

/// <summary>A square cell: an item's picture on the background of its quality, with a line of text.</summary>
public partial class BaseIconItem : UiComponent, IView, IComparable<BaseIconItem>
{
    public int Id;
    public int Level;
    public BigInteger Count;

    /// <summary>New items sort first.</summary>
    public bool IsNew;

    public Image? IconBg;
    public Image? MainIcon;
    public Label? DownText;

    private readonly SpriteRequest m_picture = new();
    private readonly SpriteRequest m_background = new();
    private bool m_pixelPrefect;

    /// <summary>Keeps the background hidden, even if its load ends later.</summary>
    public bool IsBgHidden
    {
        get;
        set
        {
            field = value;
            IconBg?.Object.SetActive(!value);
        }
    }

    /// <summary>Takes the item's id, level and count. It changes nothing that is shown.</summary>
    public virtual void SetContent(ItemData? data)
    {
        if (data is not null)
            (Id, Level, Count) = (data.Id, data.Level, data.Count);
    }

    /// <param name="name">The picture's address.</param>
    /// <param name="pixelPrefect">Whether to show it at its native size.</param>
    public void SetIconByName(string name, bool pixelPrefect = false)
    {
        if (name == m_picture.Name)
            return;
        m_pixelPrefect = pixelPrefect;
        m_picture.Load(this, name, ShowPicture);
    }

    public void SetIconBGByName(string? BGName)
    {
        if (!string.IsNullOrEmpty(BGName) && IconBg is not null)
            m_background.Load(this, BGName, ShowBackground);
    }

    /// <summary>Shows a picture, fitted to the cell, on the background of a quality.</summary>
    public void SetIcon(string name, int quality)
    {
        SetIconByName(name);
        SetIconBGByName(NameUtil.GetBgNameByQuality(quality));
    }

    public void SetDownText(string content) => DownText?.Text = content;

    public virtual int CompareTo(BaseIconItem? other)
    {
        if (other is null)
            return 1;
        return IsNew == other.IsNew ? other.Id - Id : IsNew ? -1 : 1;
    }

    private void ShowPicture(Sprite sprite)
    {
        if (MainIcon is null)
            return;
        MainIcon.Object.SetActive(true);
        MainIcon.Sprite = sprite;
        if (m_pixelPrefect)
            MainIcon.SetNativeSize();
    }

    private void ShowBackground(Sprite sprite)
    {
        IconBg!.Object.SetActive(!IsBgHidden);
        IconBg.Sprite = sprite;
    }
}

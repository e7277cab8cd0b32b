/*
 * Lays out the head that the skill and partner tips share and fills its picture, name and quality.
 * Show does not touch the level: the owner sets that through LevelTip, in either order. The names
 * "Item" and "Details" are also used by the partner tip to add its own parts.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The head of the skill and partner tips: picture, name, quality and level.</summary>
public sealed class ItemHeader : Component, IView
{
    private const float IconSide = 210;

    private readonly SpriteRequest m_quality = new();
    private BaseIconItem m_icon = null!;
    private Label m_name = null!;
    private Image m_qualityImg = null!;
    private CommonLevelTip m_levelTip = null!;

    public CommonLevelTip LevelTip => m_levelTip;

    public Node Layout() => Row(
            Cell(out m_icon, IconSide).Named("Item"),
            Column(
                    Row(Heading().Named("Name").As(out m_name), Picture().Named("Quality").Hidden().As(out m_qualityImg)),
                    View(out m_levelTip))
                .Named("Details").Gap(Roomy).Flex())
        .Gap(Spacious);

    public void Show(int nameId, string icon, int quality)
    {
        m_name.Text = GameDataModuleUtil.TranslateText(nameId);
        m_icon.SetIcon(icon, quality);
        SetQualityImg(quality);
    }

    private void SetQualityImg(int quality) => m_quality.Load(this, NameUtil.GetQualityTextBgNameByQuality(quality), ShowQuality);

    private void ShowQuality(Sprite label)
    {
        // The picture starts hidden and appears with its first sprite. SetNativeSize comes last
        // because it takes the size from the sprite just set.
        m_qualityImg.Object.SetActive(true);
        m_qualityImg.Sprite = label;
        m_qualityImg.SetNativeSize();
    }
}

/*
 * Shows one reward of a level: its icon in a quality frame, its name, its count and its claim
 * state. Card is the way to make one, since it runs Layout, which fills the fields, and attaches
 * the component to the node. PassContentBar then calls SetContent and supplies the click action,
 * so this class decides nothing about claiming.
 */
namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The free or the paid reward of a level of the pass.</summary>
public sealed class PassRewardHalf : Component
{
    private const float FrameSide = 148;

    /// <summary>
    /// The frame and the icon each have their own request, so loading one does not go through the
    /// other's.
    /// </summary>
    private readonly SpriteRequest m_frame = new();
    private readonly SpriteRequest m_icon = new();
    private SceneObject m_hightLight_Img = null!;
    private Image m_quailty_Img = null!;
    private SceneObject m_effect_Img = null!;
    private Image m_icon_Img = null!;
    private Label m_num_Txt = null!;
    private Label m_name = null!;
    private SceneObject m_mask_Img = null!;
    private SceneObject m_receive_Img = null!;

    public static Node Card(out PassRewardHalf half, string background, Action onClick)
    {
        half = new PassRewardHalf();
        return half.Layout().On(background).With(half).OnClick(onClick);
    }

    /// <summary>
    /// Gives one of three looks: plain before the level is reached, glowing and ringed while the
    /// reward waits, veiled and ticked once claimed. reached says nothing about owning the paid
    /// pass, which PassContentBar shows with its lock.
    /// </summary>
    public void SetContent(int itemId, int count, EQuality frame, bool reached, bool claimed)
    {
        var item = GameData.Tables.TBItemConfig.Get(itemId);
        m_icon.Load(this, item.Icon, sprite => m_icon_Img.Sprite = sprite);
        m_frame.Load(this, NameUtil.GetBgNameByQuality((int)frame), sprite => m_quailty_Img.Sprite = sprite);
        m_name.Text = GameDataModuleUtil.TranslateText(item.NameId);
        // A single item shows no number: a count of 1 gives an empty label, 5 gives "5".
        m_num_Txt.Text = count > 1 ? $"{count}" : "";
        m_effect_Img.SetActive(reached && !claimed);
        m_hightLight_Img.SetActive(reached && !claimed);
        m_mask_Img.SetActive(claimed);
        m_receive_Img.SetActive(claimed);
    }

    /// <summary>
    /// Order sets what covers what. The shine comes first and, at 216 against a frame of 148, shows
    /// around it; the veil and the tick come last, so they lie over the icon and the name.
    /// </summary>
    private Node Layout() => Row(
            Group(
                    Shine(216).As(out m_effect_Img),
                    Framed(null, EQuality.E, FrameSide).At(Anchor.Center).As(out m_quailty_Img).Part("Icon", out m_icon_Img),
                    Small().Right().Sized(TextSize.Small).Size(FrameSide - 16, 36).At(Anchor.BottomRight, 10, 6).As(out m_num_Txt),
                    SelectionRing().Tint(Palette.Lime).Pulsing(0.03f).As(out m_hightLight_Img))
                .Size(FrameSide),
            Line().Centered().Flex().As(out m_name),
            Shade().Faded(0.7f).As(out m_mask_Img),
            Picture(Art.Tick, 88).Named("Received").At(Anchor.Left, 50).As(out m_receive_Img))
        .Pad(Roomy, 0, Roomy, Snug).Height(182).Flex();
}

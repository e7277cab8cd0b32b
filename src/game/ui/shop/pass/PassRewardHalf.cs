namespace Tidemarch.Game.UI.Shop.Pass;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The free or the paid reward of a level of the pass.</summary>
public sealed class PassRewardHalf : Component
{
    private const float FrameSide = 148;

    private readonly SpriteRequest m_frame = new();
    private readonly SpriteRequest m_icon = new();
    private SceneObject HightLight_Img = null!;
    private Image Quailty_Img = null!;
    private SceneObject Effect_Img = null!;
    private Image Icon_Img = null!;
    private Label Num_Txt = null!;
    private Label m_name = null!;
    private SceneObject Mask_Img = null!;
    private SceneObject Receive_Img = null!;

    public static Node Card(out PassRewardHalf half, string background, Action onClick)
    {
        half = new PassRewardHalf();
        return half.Layout().On(background).With(half).OnClick(onClick);
    }

    public void SetContent(int itemId, int count, EQuality frame, bool reached, bool claimed)
    {
        var item = GameData.Tables.TBItemConfig.Get(itemId);
        m_icon.Load(this, item.Icon, sprite => Icon_Img.Sprite = sprite);
        m_frame.Load(this, NameUtil.GetBgNameByQuality((int)frame), sprite => Quailty_Img.Sprite = sprite);
        m_name.Text = GameDataModuleUtil.TranslateText(item.NameId);
        Num_Txt.Text = count > 1 ? $"{count}" : "";
        Effect_Img.SetActive(reached && !claimed);
        HightLight_Img.SetActive(reached && !claimed);
        Mask_Img.SetActive(claimed);
        Receive_Img.SetActive(claimed);
    }

    private Node Layout() => Row(
            Group(
                    Shine(216).As(out Effect_Img),
                    Framed(null, EQuality.E, FrameSide).At(Anchor.Center).As(out Quailty_Img).Part("Icon", out Icon_Img),
                    Small().Right().Sized(TextSize.Small).Size(FrameSide - 16, 36).At(Anchor.BottomRight, 10, 6).As(out Num_Txt),
                    SelectionRing().Tint(Palette.Lime).Pulsing(0.03f).As(out HightLight_Img))
                .Size(FrameSide),
            Line().Centered().Flex().As(out m_name),
            Shade().Faded(0.7f).As(out Mask_Img),
            Picture(Art.Tick, 88).Named("Received").At(Anchor.Left, 50).As(out Receive_Img))
        .Pad(Roomy, 0, Roomy, Snug).Height(182).Flex();
}

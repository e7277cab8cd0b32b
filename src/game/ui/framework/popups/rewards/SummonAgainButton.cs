namespace Tidemarch.Game.UI.Framework.Popups.Rewards;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One of the two buttons under a summon's result, with its price.</summary>
public sealed class SummonAgainButton : Component, IView
{
    private const int Affordable = 1;
    private const int TooDear = 2;

    private KestroButton m_button = null!;
    private Label m_text = null!;
    private Label m_count = null!;
    private Image m_icon = null!;

    public Node Layout() => StateButton([(Affordable, ButtonColor.Green), (TooDear, ButtonColor.Grey)],
        CostContent(default, null))
        .Size(400, 140).As(out m_button).Part("Text", out m_text).Part("Icon", out m_icon).Part("Cost", out m_count);

    /// <summary>A button that is too dear still acts: its action is what tells the player so.</summary>
    public void Show(LotteryBtnInfo info, Action onClick)
    {
        m_button.onClick.SetListener(onClick);
        m_button.ChangeButtonState(info.ButtonInteractable ? Affordable : TooDear);
        m_text.Text = info.BtnText;
        m_count.Text = info.NeedCount.ToString();
        m_count.Color = info.textColor;
        if (GameData.Tables.TBItemConfig.GetOrDefault(info.ConsumeId) is { } currency)
            ItemUtil.SetImageSpriteByName(m_icon, currency.Icon);
    }
}

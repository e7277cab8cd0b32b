/*
 * Fills the stage for one sold card and keeps its countdown running. SetContent does the drawing
 * and starts the routine if the card is owned and can run out. It does not stop an earlier
 * routine, so the owner calls StopUpdateTimeCoroutine before each call and when the page is
 * hidden.
 */
namespace Tidemarch.Game.UI.Shop.Offers.Cards;

using System.Collections;

/// <summary>Shows a card that is sold: its picture, its bonuses and, once it is bought, the time that it has left.</summary>
public sealed partial class OtherCard : Component, IView
{
    private readonly List<Label> AddDesc_Txts = [];
    private readonly List<SceneObject> AddDesc = [];
    private Label Title_Txt = null!;
    private Label TargetTime_Txt = null!;
    private SceneObject m_timer = null!;
    private Label GetNum_Txt = null!;
    private Image Card_Img = null!;
    private Sprite?[] Card_Sprites = [];
    private Routine? m_UpdateTimeCor;

    public void SetContent(CardAttributeConfig card, bool isBuy)
    {
        // The type comes from the shared choice and not from the argument, so both must mean the
        // same card.
        var type = SpecialOfferSystem.Instance.curCardType;
        Title_Txt.Text = GameDataModuleUtil.TranslateText(type switch
        {
            EPrivilegeCard.MonthCard => TextId.MonthCardTitle,
            EPrivilegeCard.WeekCard => TextId.WeekCardTitle,
            _ => TextId.ExclusiveCardTitle,
        });
        bool runsOut = isBuy && type != EPrivilegeCard.ExclusiveCard;
        m_timer.SetActive(runsOut);
        if (runsOut)
            StartUpdateTimeCoroutine();

        for (int line = 0; line < AddDesc.Count; line++)
        {
            AddDesc[line].SetActive(line < card.TextId.Length);
            if (line < card.TextId.Length)
                AddDesc_Txts[line].Text = BonusText(card, line);
        }
        GetNum_Txt.Text = $"{card.ItemQuantity}";
        Card_Img.Sprite = Card_Sprites[(int)type];
    }

    /// <summary>
    /// Does nothing if no countdown was ever started, as for a card that is not owned.
    /// </summary>
    public void StopUpdateTimeCoroutine() => m_UpdateTimeCor?.Stop();

    /// <summary>
    /// The coin bonus is written as a percentage and other bonuses as plain numbers. The texts,
    /// attribute ids and values of a card are matched by line.
    /// </summary>
    private static string BonusText(CardAttributeConfig card, int line) => GameDataModuleUtil.FormatText(
        card.TextId[line],
        card.AttributeId[line] == EPlayerPropertyType.CoinAdditive
            ? NumUtil.FloatToStringPercent(card.Value[line], "0", "0")
            : NumUtil.FloatToString(card.Value[line]));

    private void StartUpdateTimeCoroutine() => m_UpdateTimeCor = StartRoutine(UpdateTime());

    private IEnumerator UpdateTime() =>
        Every.Seconds(1, () => TargetTime_Txt.Text =
            GameDataModuleUtil.TranslateText(TextId.CardTimeLeft) + SpecialOfferSystem.Instance.GetCardCountDownTime());
}

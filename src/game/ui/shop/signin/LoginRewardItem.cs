/*
 * Fills one day's cell and answers its click. SetContent keeps the owner and the claimed flag,
 * which the click handler needs, so it must run before the cell can be used. After a claim the
 * owner refills its content, as the cell does not change its own marks.
 */
namespace Tidemarch.Game.UI.Shop.SignIn;

/// <summary>One day of the sign-in.</summary>
public sealed partial class LoginRewardItem : Component, IView
{
    private Label TopDesc = null!;
    private Label m_name = null!;
    private Label Count = null!;
    private Image Icon = null!;
    private Image IconBg = null!;
    private SceneObject Block = null!;
    private SceneObject Rec = null!;
    private SceneObject m_due = null!;
    private SevenDayRewardUI m_Owner = null!;
    private bool m_rec;

    /// <param name="rec">Whether the day is claimed.</param>
    /// <param name="canRec">Whether it is the one due.</param>
    public void SetContent(SevenDaysConfig day, bool rec, bool canRec, SevenDayRewardUI owner)
    {
        var item = GameData.Tables.TBItemConfig.Get(day.ItemType);
        (m_Owner, m_rec) = (owner, rec);
        TopDesc.Text = GameDataModuleUtil.FormatText(TextId.SignInDay, day.Id);
        m_name.Text = GameDataModuleUtil.TranslateText(item.NameId);
        Count.Text = $"X{day.ItemQuantity}";
        // A day shows one of three marks: claimed, due, or blocked when it is neither.
        Block.SetActive(!rec && !canRec);
        Rec.SetActive(rec);
        m_due.SetActive(canRec);
        ItemUtil.SetImageSpriteByName(Icon, item.Icon);
        ItemUtil.SetImageSpriteByName(IconBg, NameUtil.GetBgNameByQuality(item.Quality));
    }

    public void OnClickReward()
    {
        // A claimed day answers with a bubble and stops here, so no second request goes out.
        if (m_rec)
        {
            UIModule.Instance.ShowBubbleTips(TextId.SignInClaimedAlready);
            return;
        }

        GetRewardSys.Instance.Get7DayReward();
        m_Owner.SetContent();
    }
}

/*
 * Draws one team place, which is empty or holds a partner and can be offered for replacement.
 * RefreshView fills it and stores the slot index and the page. ActiveReplaceState then makes the
 * offer, and a click hands the index to the page's QuickChangeMateFinish. RefreshView must run
 * before a click can be answered, since the click uses the stored page.
 */
namespace Tidemarch.Game.UI.Main.Hero.Mates;

using Tidemarch.Game.UI.Theme;
using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One place in the team: a partner floating over a pedestal of its quality.</summary>
public sealed class MateSlot : Component
{
    private readonly SpriteRequest m_quality = new();
    private readonly SpriteRequest m_icon = new();
    private SceneObject m_slotBg = null!;
    private SceneObject m_mate = null!;
    private Image m_mateQualityImage = null!;
    private Image m_mateIconImage = null!;
    private Label m_name = null!;
    private SceneObject m_replaceButton = null!;
    private SceneObject m_handPointer = null!;
    private LockerUI m_locker = null!;
    private int m_SlotIndex;
    private UI_MainRoleSubTab_Mate m_parentView = null!;

    public static Node View(int lockId) =>
        Theme.View(Views.Template<MateSlot>(nameof(MateSlot), slot => slot.Layout(lockId)), out MateSlot _);

    /// <summary>
    /// Null means an empty place: the SlotBg picture shows and the partner group is hidden. The
    /// method then returns early, so the old pictures and name stay in the hidden group.
    /// </summary>
    public void RefreshView(PartnerConfig? itemCfg, int slotIdx, UI_MainRoleSubTab_Mate parentView)
    {
        (m_SlotIndex, m_parentView) = (slotIdx, parentView);
        // Stands before the early return so that an empty place loses its offer too.
        DeactiveReplaceState();
        m_slotBg.SetActive(itemCfg is null);
        m_mate.SetActive(itemCfg is not null);
        if (itemCfg is null)
            return;

        // The quality is read from the item table under the partner's id, while the icon and the
        // name come from the partner row.
        int quality = GameData.Tables.TBItemConfig.Get(itemCfg.Id).Quality;
        m_quality.Load(this, NameUtil.GetDiamondResBgNameByQuality(quality), sprite => m_mateQualityImage.Sprite = sprite);
        m_icon.Load(this, itemCfg.IconDiamondRes, sprite => m_mateIconImage.Sprite = sprite);
        m_name.Text = GameDataModuleUtil.TranslateText(itemCfg.NameId);
    }

    /// <summary>
    /// On a locked slot this hides the mark and the hand, so the page can call it on all slots
    /// alike.
    /// </summary>
    public void ActiveReplaceState() => OfferToReplace(!m_locker.IsLocked);

    public void DeactiveReplaceState() => OfferToReplace(false);

    public void OnReplaceClick()
    {
        // The lock is tested at the click as well as when the offer is made.
        if (!m_locker.IsLocked)
            m_parentView.QuickChangeMateFinish(m_SlotIndex);
    }

    private void OfferToReplace(bool offered)
    {
        m_replaceButton.SetActive(offered);
        m_handPointer.SetActive(offered);
    }

    /// <summary>
    /// SlotBg and the Mate group fill the same area, and RefreshView shows one of them at a time.
    /// Mate and ReplaceButton start hidden.
    /// </summary>
    private Node Layout(int lockId) => Group(
            Picture(HeroArt.EmptyMateSlot).Named("SlotBg").Fill().As(out m_slotBg),
            Group(
                    Picture().Named("Quality").Fill().As(out m_mateQualityImage),
                    Picture(null, 204).Named("Icon").At(Anchor.Top, 0, 10).With(new IdleClip()).Bobbing(7)
                        .As(out m_mateIconImage),
                    Small().Named("Name").Size(170, 36).At(Anchor.Bottom, 0, 16).As(out m_name))
                .Named("Mate").Fill().Hidden().As(out m_mate),
            Picture(Art.Select).Named("ReplaceButton").Fill(4, 6, 4, -6).Pulsing(0.02f, 0.8f).OnQuietClick(OnReplaceClick)
                .Hidden()
                .As(out m_replaceButton),
            BagParts.PointingHand().At(Anchor.BottomRight, 0, 60).As(out m_handPointer))
        .Size(196, 300).Locked(out m_locker, lockId, cover: HeroArt.ClosedMateSlot)
        .Part("Locker", locker => locker.Pad(Hairline, Hairline, Hairline, 70));
}

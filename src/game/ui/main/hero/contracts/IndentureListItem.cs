/*
 * Shows one slot of a contract in one of two states, chosen by IsOpen: closed, with the draws
 * still needed, or open, with quality, effect, strength and padlock. Init stores the slot and
 * fills the row; RefreshBtnState redraws what depends on the lock or the draw count. A click on
 * the padlock flips IsLock in the slot's record and broadcasts IndentureLockChange, which makes
 * the page recount the price.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One slot of a contract: what it rolled and its padlock, or how many draws it still takes to open.</summary>
public sealed class IndentureListItem : Component, IView
{
    public const float Height = 128;

    private readonly SpriteRequest m_qualityRequest = new();
    private SceneObject m_lockNode = null!;
    private SceneObject m_unLockNode = null!;
    private Image m_bg = null!;
    private Image m_quality = null!;
    private Image m_lockImg = null!;
    private Label m_effect = null!;
    private Label m_unlockCondition = null!;
    private Slider m_strength = null!;
    private EIndentureType m_curIndentureType;
    /// <summary>
    /// A reference to the record that Init was given, so the lock is written into that record and
    /// not into a copy.
    /// </summary>
    private IndentureItemData m_curIndentureData = null!;

    private bool IsOpen => IndentureSystem.IsSlotOpen(m_curIndentureType, m_curIndentureData.index);

    public Node Layout() => Group(
            Row(Picture(Art.Lock, 56), Caption().Named("UnlockCondition").Tint(Palette.Sky).As(out m_unlockCondition))
                .Named("LockNode").Centered().Fill().As(out m_lockNode),
            Row(
                    Picture(null, 108, 72).Named("Quality").As(out m_quality),
                    Column(Line().Named("Effect").As(out m_effect), Bar(BarColor.Violet, 26).As(out m_strength)).Gap(Hairline).Flex(),
                    Picture(null, 92).Named("LockBtn").OnClick(OnLockClick).As(out m_lockImg))
                .Named("UnLockNode").Gap(Margin).Fill(24, 0, 24, 8).As(out m_unLockNode))
        .On(HeroArt.FreeContractRow).Height(Height).As(out m_bg);

    public void Init(IndentureItemData data, EIndentureType indentureType)
    {
        (m_curIndentureData, m_curIndentureType) = (data, indentureType);
        m_qualityRequest.Load(this, NameUtil.GetSpriteNameByQuality(data.Quality), sprite => m_quality.Sprite = sprite);
        RefreshBtnState();

        var (stat, value) = IndentureSystem.EffectOf(indentureType, data);
        m_effect.Text = GameDataModuleUtil.FormatText(TextId.ContractEffect,
            GameDataModuleUtil.TranslateText(NameUtil.GetAttrNameIDByType(stat)), WholePercent(value),
                WholePercent(data.AdditionRatio));
        m_strength.Value = data.AdditionRatio;
    }

    public void RefreshBtnState()
    {
        bool locked = m_curIndentureData.IsLock;
        m_lockNode.SetActive(!IsOpen);
        m_unLockNode.SetActive(IsOpen);
        // The slot's index picks its threshold: at 30 with 12 draws made, the text is given 18.
        // For an open slot the number is still worked out, but its label lies in the node hidden
        // above.
        int need = IndentureSystem.ConfigOf(m_curIndentureType).UnlockConsumeValue[m_curIndentureData.index];
        m_unlockCondition.Text =
            GameDataModuleUtil.FormatText(TextId.ContractSlotClosed, need - IndentureSystem.DrawCountOf(m_curIndentureType));
        // Closed wins over locked.
        m_bg.Sprite = Assets.Load<Sprite>(
            !IsOpen ? HeroArt.ClosedContractRow : locked ? HeroArt.LockedContractRow : HeroArt.FreeContractRow);
        m_lockImg.Sprite = Assets.Load<Sprite>(locked ? HeroArt.ShutPadlock : HeroArt.OpenPadlock);
    }

    public void OnLockClick()
    {
        if (!IsOpen)
            return;
        // The limit is asked about when locking alone; an open slot can be unlocked without it.
        if (!m_curIndentureData.IsLock && !IndentureSystem.Instance.IsCanLock(m_curIndentureType))
        {
            UIModule.Instance.ShowBubbleTips(GameDataModuleUtil.TranslateText(TextId.ContractLockRefused));
            return;
        }

        m_curIndentureData.IsLock = !m_curIndentureData.IsLock;
        GameData.Player.indentureData.SetDirty();
        // Sent after the flip, since the listening page counts the locked slots anew.
        GameEvents.IndentureLockChange.BroadCast();
        RefreshBtnState();
    }

    /// <summary>
    /// Rounds down, so 0.129 shows as 12 and a value just short of full is not shown as 100.
    /// </summary>
    private static string WholePercent(float fraction) => NumUtil.FloatToString(MathF.Floor(fraction * 100));
}

/*
 * Switches one cell between two looks by the effect's isOn flag: the lit background when on, the
 * dark one with the unlock level when off. Layout creates the parts, and SetContent_Effect then
 * fills them.
 */
namespace Tidemarch.Game.UI.Framework.Widgets.Cells;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>One of a weapon's effects, dark until the weapon reaches its level. A click tells what it gives.</summary>
public sealed class BaseIconItem_WeaponEffect : BaseIconItem
{
    public Image OffBG = null!;
    public Image OnBG = null!;
    public Label UnlockText = null!;
    public Button ClickBtn = null!;
    public Label? NameText;

    public void SetContent_Effect(WeaponEffectAttribute_Common content)
    {
        UnlockText.Text = Theme.Theme.LevelText($"{content.UnlockLevel}");
        OffBG.Enabled = !content.isOn;
        OnBG.Enabled = content.isOn;
        UnlockText.Object.SetActive(!content.isOn);
        NameText?.Object.SetActive(false);
        // The listener holds this content, so a click shows the type and value of the effect last
        // set.
        ClickBtn.OnClick.SetListener(
            () => UIModule.Instance.ShowItemTips(content.AttributeType, content.Value, EUIPageType.Tips, ECommonTipsLoc.Top));
        // Only the picture is set, which leaves the background at the quality C that Layout gave
        // it.
        SetIconByName(NameUtil.GetAttrSpriteNameByType(content.AttributeType));
    }

    /// <summary>
    /// OnBG is the frame's own IconBg. The lock picture is a child of UnlockText, so hiding that
    /// label hides the lock too.
    /// </summary>
    public override Node Layout(float side) => Frame(side, NameUtil.GetBgNameByQuality((int)EQuality.C)).Part("IconBg", out OnBG)
        .Add(
            Picture(Art.Slot).Named("OffBG").Fill().Set<Image>(image => image.Alpha = 0.8f).As(out OffBG),
            Small().Named("UnlockText").Size(side, 36).At(Anchor.Bottom, 0, 6).As(out UnlockText)
                .Add(Picture(Art.Lock, side * 0.42f).At(Anchor.Bottom, 0, side * 0.34f)))
        .OnClick().As(out ClickBtn);
}

/*
 * Fills one of two balloons with an item or an attribute and places it beside the selected
 * control. Both SetContent methods first choose the balloon, then place it, then write its texts
 * and ask for its icon, which arrives later. The steps after SetCurElement work through Current,
 * so the choice has to come first.
 */
namespace Tidemarch.Game.UI.Framework.Popups.Items;

/// <summary>The small tip that points at a pressed item or attribute. Any click closes it.</summary>
public sealed partial class CommonItemTips : UIPageBase
{
    // How far the box reaches past the pointer's side, and how far the two overlap.
    private const float BoxShift = 50;
    /// <summary>
    /// With the pointer 36 high, the box starts 29 from the pointer's near end, so no gap shows
    /// between them.
    /// </summary>
    private const float Overlap = 7;

    private readonly Balloon m_top = new();
    private readonly Balloon m_bottom = new();
    private Button m_closeBtn = null!;
    private ECommonTipsLoc m_tipsLoc;
    /// <summary>
    /// The icon asked for last, shared by both balloons. It tells a late load from the wanted one.
    /// </summary>
    private string? m_iconName;

    public override EUIPageType PageType => EUIPageType.Tips;

    private Balloon Current => m_tipsLoc == ECommonTipsLoc.Top ? m_top : m_bottom;

    public void SetContent(int itemId, ECommonTipsLoc commonTipsDirection)
    {
        SetCurElement(commonTipsDirection);
        AdjustLocation();
        if (GameData.Tables.TBItemConfig.GetOrDefault(itemId) is not { } item)
            return;
        Current.Name.Text = GameDataModuleUtil.TranslateText(item.NameId);
        Current.Desc.Text = GameDataModuleUtil.TranslateText(item.DescribeId);
        SetIconByName(item.Icon);
    }

    public void SetContent(EPlayerPropertyType propData, float value, ECommonTipsLoc commonTipsDirection)
    {
        SetCurElement(commonTipsDirection);
        AdjustLocation();
        string name = GameDataModuleUtil.TranslateText(NameUtil.GetAttrNameIDByType(propData));
        // Hides the previous icon until the new sprite has loaded.
        Current.Icon.Object.SetActive(false);
        Current.Name.Text = name;
        Current.Desc.Text = $"{name} + {RichText.Gain(NumUtil.GrowthPropertyToStringPercent(GrowthProperty.FloatToBigInt(value)))}";
        SetIconByName(NameUtil.GetAttrSpriteNameByType(propData));
    }

    protected override void OnOpen() => m_closeBtn.OnClick.SetListener(CloseSelf);

    private void SetCurElement(ECommonTipsLoc tipsLoc)
    {
        m_tipsLoc = tipsLoc;
        m_top.Root.SetActive(tipsLoc == ECommonTipsLoc.Top);
        m_bottom.Root.SetActive(tipsLoc == ECommonTipsLoc.Bottom);
    }

    private void AdjustLocation()
    {
        // With no selected control there is nothing to point at, and the balloon stays where it
        // was.
        if (!Pointer.Selected.Exists())
            return;
        var (pointer, box) = (Current.Pointer, Current.Box);
        var target = pointer.Parent!.ToLocal(Pointer.Selected.Transform.Position2D);
        bool above = m_tipsLoc == ECommonTipsLoc.Top;
        // Centres the pointer on the control and starts it half its height away. For a 44 by 36
        // pointer above, the bottom left corner is at target + (-22, 18); below, the top right
        // corner is at target + (22, -18).
        var tip = target + new Vector2(-pointer.Width, pointer.Height) * (above ? 0.5f : -0.5f);
        pointer.LocalPosition = tip.WithZ();

        float y = above ? tip.Y + pointer.Height - Overlap : tip.Y - pointer.Height - box.Height + Overlap;
        // Both cases give the same left edge: with a pointer 44 wide, target.X - 22 - 50 above and
        // target.X + 22 - 50 - 44 below, so target.X - 72.
        float x = tip.X - BoxShift - (above ? 0 : pointer.Width);
        float halfScreen = UIModule.Instance.GerUIRootCanvasTrans().Width / 2;
        // A box that reaches too far right is mirrored to extend left. At 540 wide its left edge
        // moves from target.X - 72 to target.X - 468, which puts its right edge at target.X + 72.
        if (x + box.Width - BoxShift - pointer.Width > halfScreen)
            x = tip.X + BoxShift - box.Width + (above ? pointer.Width : 0);

        // The rule above leaves a strip at each edge in which the box would be cut off.
        var room = RectTransform.Bounds;
        // Math.Clamp throws if its minimum exceeds its maximum, so the page must be at least as
        // large as the box.
        box.LocalPosition = new Vector3(Math.Clamp(x, room.X, room.XMax - box.Width),
            Math.Clamp(y, room.Y, room.YMax - box.Height), 0);
    }

    private void SetIconByName(string name)
    {
        m_iconName = name;
        Assets.LoadAsync<Sprite>(name).OnDone(load =>
        {
            // Loads may finish in another order than they were asked for, so only the result for
            // the latest name is shown.
            if (name != m_iconName || load.Result is null)
                return;
            Current.Icon.Object.SetActive(true);
            Current.Icon.Sprite = load.Result;
        });
    }

    /// <summary>The tip has two of these: one that stands above the control and one that hangs below it.</summary>
    private sealed class Balloon
    {
        public SceneObject Root = null!;
        public UiRect Box = null!;
        public UiRect Pointer = null!;
        public Image Icon = null!;
        public Label Name = null!;
        public Label Desc = null!;
    }
}

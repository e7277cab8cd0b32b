/*
 * Shows the state of one talent and passes taps to the tab that owns it. On the map, Place comes
 * first, since SetLine measures from the position it sets; SetItem may then run again on each
 * refresh. A cell that was never placed has no owner and serves as a plain picture.
 */
namespace Tidemarch.Game.UI.Main.Hero.Talents;

/// <summary>One talent of the tree, with the lines that lead up to the talents that need it.</summary>
public sealed partial class UI_TalentItem : UiComponent, IView
{
    public const float Height = 176;

    private readonly SpriteRequest m_iconRequest = new();
    private SceneObject m_imgBg = null!;
    private SceneObject m_imgSelect = null!;
    private SceneObject m_imgMax = null!;
    private SceneObject m_imgUnlimited = null!;
    private SceneObject m_padlock = null!;
    private Image m_imgIcon = null!;
    private Label m_textLevelUpInfo = null!;
    private Image m_imgLeftLine = null!;
    private Image m_imgMiddleLine = null!;
    private Image m_imgRightLine = null!;
    private RedPointTree m_redPoint = null!;
    private UI_MainRoleSubTab_Talent? m_owner;

    public TalentItemData Data { get; private set; } = null!;

    public bool IsOpen { get; private set; }

    public bool IsSelect { get => m_imgSelect.ActiveSelf; set => m_imgSelect.SetActive(value); }

    /// <summary>Puts the cell on the map: the middle of its foot goes to a point measured from the bottom left.</summary>
    public void Place(Vector2 position, int talentId, UI_MainRoleSubTab_Talent owner)
    {
        m_owner = owner;
        Rect.Pin(Vector2.Zero, position);
        Rect.Pivot = new Vector2(0.5f, 0);
        m_redPoint.Rebind(EnumRedPointKey.Role_Root, EnumRedPointKey.Role_Talent_Item, talentId);
    }

    /// <summary>Draws a line to the cell that was placed at this point.</summary>
    public void SetLine(Vector2 target)
    {
        // Both points are cell feet, so the offset between them is also the offset between the two
        // medals.
        var way = target - Rect.AnchoredPosition;
        // Offsets under one unit count as straight up, which absorbs rounding in the positions.
        // There is one line for each direction, so a second target on the same side would take
        // over the first one's line.
        var line = way.X <= -1 ? m_imgLeftLine : way.X >= 1 ? m_imgRightLine : m_imgMiddleLine;
        line.Object.SetActive(true);
        line.Rect.Height = way.Length();
        // Zero degrees points straight up and positive angles turn left. An offset of (211, 211)
        // gives -45, and (-211, 211) gives 45.
        line.Rect.LocalRotation = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
    }

    public void SetItem(TalentItemData data, bool isOpen, bool isSelect)
    {
        (Data, IsOpen, IsSelect) = (data, isOpen, isSelect);
        m_imgBg.SetActive(isOpen);
        m_padlock.SetActive(!isOpen);
        m_imgIcon.Greyed = !isOpen;
        SetItemByConfig(GameData.Tables.TBOrdinaryTalentConfig.Get(data.id));
    }

    public void OnIconClick() => m_owner?.ItemSelect(this);

    /// <summary>
    /// Reads Data and IsOpen, so SetItem must assign them first.
    /// </summary>
    private void SetItemByConfig(OrdinaryTalentConfig row)
    {
        bool hasCap = row.TalentCount > 0;
        bool mastered = IsOpen && hasCap && Data.lv == row.TalentCount;
        m_imgMax.SetActive(mastered);
        m_imgUnlimited.SetActive(!hasCap);
        m_textLevelUpInfo.Object.SetActive(hasCap);
        m_textLevelUpInfo.Text = $"{Data.lv}/{row.TalentCount}";
        m_iconRequest.Load(this, row.Res, sprite => m_imgIcon.Sprite = sprite);
        // The lines upward lose their grey once this talent is open and exactly at its cap; a
        // talent without a cap keeps them grey.
        m_imgLeftLine.Greyed = m_imgMiddleLine.Greyed = m_imgRightLine.Greyed = !mastered;
    }
}

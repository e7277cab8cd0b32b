namespace Tidemarch.Game.SideModes.SeaBed.Research;

/// <summary>One node of the research tree, with the lines to its children. The detail panel shows one too.</summary>
public sealed partial class SeaBedReserachItem : Component, IView
{
    private readonly Listeners m_listeners = new();

    /// <summary>The tree is drawn three times as wide as it is laid out, so that its columns span the page.</summary>
    public const float PixelsPerUnitAcross = 3;

    private readonly HashSet<UiRect> Lines = [];

    private RedPointTree redPoint = null!;
    private SceneObject ClickBtn = null!, Select = null!, ResearchingIcon = null!;
    private Image Icon = null!, Progress = null!;
    private Label ProgressText = null!;
    private UiRect LeftLine = null!, RightLine = null!, StraightLine = null!;
    private Image m_card = null!;
    private Label m_title = null!;
    private SceneObject m_lock = null!;

    /// <summary>None for the view in the detail panel.</summary>
    private UI_SearchPage? ParentUI;

    public ResearchNode Node { get; private set; } = null!;

    /// <summary>How far right of the tree's middle the node lies.</summary>
    public float Location { get; set; }

    public bool ShowResearchingIcon { get; set; }

    public void SetContent(ResearchNode node, UI_SearchPage? page, bool bindRedPoint)
    {
        (Node, ParentUI) = (node, page);
        if (bindRedPoint)
            redPoint.Rebind(EnumRedPointKey.SeaBed, EnumRedPointKey.Seabed_Research_CanSeaerch, node.Id);
        ResearchingIcon.SetActive(ShowResearchingIcon && node.ReserachTime > 0);
        ClickBtn.SetActive(page is not null);
        ProgressText.Text = $"{node.ReserchCount}/{node.Row.SearchCount}";
        Progress.FillAmount = (float)node.ReserchCount / node.Row.SearchCount;
        m_title.Text = node.Title;
        m_title.Color = node.isUnlock ? Palette.Ink : Palette.Sky;
        m_lock.SetActive(!node.isUnlock);
        m_card.Sprite = Assets.Load<Sprite>(node.IsComplete ? Art.CardGold : node.isUnlock ? Art.Card : Art.CardNavy);
        SetIcon();
    }

    /// <summary>
    /// Shows the line to a child in the next row. A node has one line on each side, so with two children on a side it
    /// reaches the farther one, running over the nearer.
    /// </summary>
    public void SetLine(float childLocation)
    {
        float across = MathF.Abs(Location - childLocation);
        var line = across < 1 ? StraightLine : childLocation < Location ? LeftLine : RightLine;
        float width = across * PixelsPerUnitAcross;
        line.Width = Lines.Add(line) ? width : MathF.Max(line.Width, width);
        line.Object.SetActive(true);
    }

    /// <summary>Lights the lines of a complete node.</summary>
    public void SetUnlockStatus()
    {
        foreach (var line in Lines)
        {
            line.Children[0].Object.SetActive(Node.IsComplete);
            line.Children[1].Object.SetActive(!Node.IsComplete);
        }
    }

    public void OnClickItem()
    {
        ParentUI?.SetBtnContent(Node);
        GameEvents.OnSelectResearchItem.BroadCast(Node.Id);
    }

    protected override void OnAwake()
    {
        GameEvents.OnSelectResearchItem.Listen(m_listeners, OnSelect);
        GameEvents.OnResearchDone.Listen(m_listeners, OnResearchDone);
    }

    protected override void OnDestroy()
    {
        m_listeners.RemoveAll();
        redPoint.Unbind();
    }

    private void SetIcon() => ItemUtil.SetImageSpriteByName(Icon, Node.IconName);

    private void OnSelect(int nodeId) => Select.SetActive(ParentUI is not null && nodeId == Node.Id);

    // Whichever node it was, this one may have been unlocked by it.
    private void OnResearchDone(int nodeId)
    {
        if (ParentUI is not null)
            SetContent(Node, ParentUI, bindRedPoint: false);
    }
}

namespace Tidemarch.Game.UI.Framework;

/// <summary>The page manager: it owns every page, and all code opens and closes pages through it.</summary>
public sealed partial class UIModule : BaseGameModule<UIModule>, IUpdate
{
    private const int BattleVisible = -1;
    private const int LayersShownInSleep = 2;

    public UIConfig? m_uiConfig;
    public UIAnimationConfig? m_animationConfig;
    public UiRect m_pageRoot = null!;

    private readonly Dictionary<int, UiRect> m_pageLayerRootsDic = [];

    // Both oldest first. A page whose hide clip is playing is in neither.
    private readonly List<UIPageBase> m_pagesOpened = [];
    private readonly List<UIPageBase> m_pagePool = [];

    // Tells an open that waited for its template whether the page was closed meanwhile.
    private readonly Dictionary<EUIPageType, int> m_timesClosed = new(new UIPageTypeComparer());

    // The number of open pages that hide the battle, less one.
    private int m_hideMainCount = BattleVisible;

    /// <summary>Whether a page that hides the battle is open.</summary>
    internal bool IsBattleHidden => m_hideMainCount > BattleVisible;

    /// <summary>False only while a page is being created.</summary>
    public static bool PageOpening { get; private set; }

    /// <summary>Builds the module for the boot scene, with its canvas and the game's page list.</summary>
    public static UIModule Create(Transform? parent)
    {
        var holder = new SceneObject(nameof(UIModule), parent);
        var canvas = UiCanvas.Create("UICanvas", holder.Transform);
        return holder.Add(new UIModule
        {
            m_uiConfig = PageList.CreateConfig(),
            m_animationConfig = new(),
            m_pageRoot = canvas.Rect
        });
    }

    public override void InitGameModule()
    {
        if (m_uiConfig is null)
            return;
        m_uiConfig.Init();
        foreach (var layer in m_uiConfig.LayerDef)
        {
            var root = UiRect.Create(layer.LayerName, m_pageRoot);
            root.Stretch();
            m_pageLayerRootsDic.Add(layer.LayerId, root);
        }
    }

    public override void ReleaseGameModule() => ReleaseAllPage();

    /// <summary>Has nothing to do: the pages go with the scene that holds them.</summary>
    public void ReleaseAllPage() { }

    public UiCanvas GetUICanvas() => m_pageRoot.Object.Require<UiCanvas>();

    public UiRect GerUIRootCanvasTrans() => m_pageRoot;

    public UIAnimationConfigData? GetUIAnimationConfigById(int id) => m_animationConfig?.Datas.Find(row => row.Id == id);

    /// <summary>The page of this type that was opened last, if any is open.</summary>
    public UIPageBase? FindOpenedPage(EUIPageType uiPageType)
    {
        for (int i = m_pagesOpened.Count - 1; i >= 0; i--)
        {
            if (m_pagesOpened[i].PageType == uiPageType)
                return m_pagesOpened[i];
        }
        return null;
    }

    /// <summary>Newest first.</summary>
    public List<UIPageBase> FindAllOpenedPage() => [.. Enumerable.Reverse(m_pagesOpened)];

    public void ClosePage(UIPageBase? pageBase)
    {
        if (pageBase is null)
        {
            Log.Error("试图关闭一个null的UIPage");
            return;
        }
        m_pagesOpened.Remove(pageBase);
        pageBase.ClosePage_CallByFramework();
    }

    /// <summary>Closes the open pages of a type, newest first. One that is still waiting for its template never opens.</summary>
    public void ClosePage(EUIPageType uiPageType, bool onlyLast = false)
    {
        m_timesClosed[uiPageType] = m_timesClosed.GetValueOrDefault(uiPageType) + 1;
        foreach (var page in FindAllOpenedPage().Where(page => page.PageType == uiPageType))
        {
            ClosePage(page);
            if (onlyLast)
                return;
        }
    }

    /// <summary>Shows or hides every layer but the top two.</summary>
    public void SetUIRootNodeActive(bool active)
    {
        foreach (var layer in m_uiConfig?.LayerDef.SkipLast(LayersShownInSleep) ?? [])
            m_pageLayerRootsDic[layer.LayerId].Object.SetActive(active);
        if (active)
            FindAllOpenedPage().ForEach(static page => page.Wake_CallByFramework());
    }

    /// <summary>The length on the screen of a length along the battle's x axis.</summary>
    public float GetPixelSize(float sceneLenth, bool isVertical = false)
    {
        var camera = Camera.Main!;
        var span = camera.WorldToScreenPoint(new Vector2(sceneLenth, 0)) - camera.WorldToScreenPoint(Vector2.Zero);
        return span.Length() * GetUICanvas().ReferenceResolution.X / Engine.Core.Screen.Width;
    }

    /// <summary>Takes back a page that has finished closing.</summary>
    internal void ClosePage_CallByFramework(UIPageBase uiPage)
    {
        if (EntryOf(uiPage.PageType) is not { } entry)
            return;
        PutAway(uiPage, entry);
        CountClosed(entry);
    }

    private UIConfigInfo? EntryOf(EUIPageType type) => m_uiConfig?.ConfigDic.GetValueOrDefault(type);

    private void PutAway(UIPageBase page, UIConfigInfo entry)
    {
        page.Object.SetActive(false);
        if (entry.Cache)
        {
            page.PoolReset();
            m_pagePool.Add(page);
        }
        else
        {
            page.Object.Destroy();
        }
    }

    private void CountOpened(UIConfigInfo entry)
    {
        if (entry.HidePage && ++m_hideMainCount == BattleVisible + 1)
            GameEvents.OnHideBattlePageOpen.BroadCast();
    }

    private void CountClosed(UIConfigInfo entry)
    {
        if (entry.HidePage && --m_hideMainCount == BattleVisible)
            GameEvents.OnHideBattlePageClose.BroadCast();
    }
}

namespace Tidemarch.Game.UI.Framework.Pages;

/// <summary>A row of tab buttons, each of which opens a page and closes that of the tab before.</summary>
public sealed class TabGroup : Component
{
    /// <summary>The child of every tab button that marks it as selected.</summary>
    public const string SelectionName = "SelectionBg";

    public List<Button> m_TabButtons = [];
    public List<EUIPageType> m_TabPages = [];

    /// <summary>Holds the separators, if there are any: line i lies between tabs i and i + 1.</summary>
    public SceneObject? internalLineParent;

    private readonly List<bool> m_TabState = [];
    private List<Image> m_lines = [];

    /// <summary>Hears of a tab that was opened (true) or is about to be closed (false).</summary>
    public delegate void TabChanged<in T>(bool isShow, Button tabButton, UIPageBase? page, T? customData);

    /// <summary>Whether a click on the selected tab closes its page.</summary>
    public bool AllowClose { get; private set; }

    public static void MarkSelected(Button tab, bool isSelected) => tab.Object.FindChild(SelectionName)?.SetActive(isSelected);

    /// <summary>Binds the tabs, all unselected. Call it once: a second call doubles the listeners.</summary>
    public void InitTabs<T>(bool isAllowClose, TabChanged<T>? callBack, List<T>? datas = null)
    {
        AllowClose = isAllowClose;
        if (datas is not null && datas.Count != m_TabButtons.Count)
        {
            Log.Error("tab 页签初始化异常");
            return;
        }
        if (internalLineParent is not null)
            m_lines = internalLineParent.GetAllInChildren<Image>();
        foreach (var (index, button) in m_TabButtons.Index())
        {
            m_TabState.Add(false);
            // A double click opens a tab once, rather than opening it and closing it again.
            button.TakesSecondClicks = false;
            button.OnClick.SetListener(() => OnTabClick(index, callBack, datas));
        }
    }

    /// <summary>Acts exactly like a click on the tab.</summary>
    public void SelectTab(int idx) => m_TabButtons[idx].OnClick.Invoke();

    public bool GetTabState(int index) => index >= 0 && index < m_TabState.Count && m_TabState[index];

    /// <summary>Shows or hides the separators on both sides of a tab.</summary>
    public void ChangeLine(int idx, bool isShow)
    {
        if (m_lines.Count == 0)
            return;
        m_lines[Math.Clamp(idx - 1, 0, m_lines.Count - 1)].Enabled = isShow;
        m_lines[Math.Clamp(idx, 0, m_lines.Count - 1)].Enabled = isShow;
    }

    /// <summary>Marks every tab unselected, for an owner that closes the tab's page by itself.</summary>
    public void PageClose()
    {
        for (int i = 0; i < m_TabState.Count; i++)
            m_TabState[i] = false;
        foreach (var button in m_TabButtons)
            MarkSelected(button, false);
    }

    private void OnTabClick<T>(int clicked, TabChanged<T>? callBack, List<T>? datas)
    {
        if (m_TabState[clicked])
        {
            if (!AllowClose)
                return;
            Log.Info($"关闭页签{Name}");
            if (!Deselect(clicked, callBack, datas))
                return;
            Log.Info($"TabGroup 组件关闭页签Index: {clicked} this:{Transform.Parent?.Object}tabPagesLeng:{m_TabPages.Count}");
            UIModule.Instance.ClosePage(m_TabPages[clicked]);
            return;
        }

        for (int tab = 0; tab < m_TabButtons.Count; tab++)
        {
            if (m_TabState[tab])
            {
                if (!Deselect(tab, callBack, datas))
                    return;
                UIModule.Instance.ClosePage(m_TabPages[tab]);
            }
            ChangeLine(tab, true);
        }
        m_TabState[clicked] = true;
        ChangeLine(clicked, false);
        OpenTabPage(clicked, callBack).Forget();
    }

    /// <summary>False if the group did not survive the callback.</summary>
    private bool Deselect<T>(int tab, TabChanged<T>? callBack, List<T>? datas)
    {
        m_TabState[tab] = false;
        callBack?.Invoke(false, m_TabButtons[tab], UIModule.Instance.FindOpenedPage(m_TabPages[tab]),
            datas is null ? default : datas[tab]);
        return this.Exists();
    }

    private async Task OpenTabPage<T>(int tab, TabChanged<T>? callBack)
    {
        var page = await UIModule.Instance.OpenPage(m_TabPages[tab]);
        if (this.Exists() && page is { Object.IsActive: true })
            callBack?.Invoke(true, m_TabButtons[tab], page, default);
    }
}

namespace Tidemarch.Game;

// PENDING: the dungeon card.
public sealed class LevelBanner : Component, IView
{
    private Label m_name = null!;

    public Node Layout() => Theme.ListRow(Theme.Heading().As(out m_name));

    public void RefreshView(DungeonConfig dungeonCfg) => m_name.Text = GameDataModuleUtil.TranslateText(dungeonCfg.NameId);
}

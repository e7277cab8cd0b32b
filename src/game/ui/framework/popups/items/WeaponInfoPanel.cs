namespace Tidemarch.Game.UI.Framework.Popups.Items;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>A weapon's effects as a row of cells, each of which opens its tip.</summary>
public sealed class WeaponInfoPanel : Component, IView
{
    private readonly BaseIconItem_WeaponEffect m_commonEffect = Prototype<BaseIconItem_WeaponEffect>();
    private GridView m_effectGrid = null!;

    public Node Layout() => Grid(0).Centered().Cells(out m_effectGrid);

    public void RefreshView(WeaponRuntimeAttribute runtimeAttribute) =>
        m_effectGrid.InitGridView(m_commonEffect, runtimeAttribute.CommonAttributes,
            static (effect, cell) => cell.SetContent_Effect(effect));
}

namespace Tidemarch.Game.UI.Theme.Building;

/// <summary>A component that knows the UI tree it sits on: a page, a cell, a row of a list.</summary>
public interface IView
{
    /// <summary>
    /// Builds the tree and points this component's fields at its parts. The component is added to the root afterwards.
    /// </summary>
    Node Layout();
}

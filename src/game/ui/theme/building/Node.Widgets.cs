namespace Tidemarch.Game.UI.Theme.Building;

// Puts the game's own widgets on a node.
public sealed partial class Node
{
    /// <summary>Makes a row, column or grid the place where a <see cref="GridView"/> puts its cells.</summary>
    public Node Cells(out GridView grid) => With(grid = new GridView { GridContentTrans = Rect });

    /// <summary>Lets a <see cref="KestroProgress"/> drive a <see cref="Theme.Bar"/>.</summary>
    public Node Progress(out KestroProgress progress) =>
        Part("Fill", out Image fill).With(progress = new KestroProgress { fill = fill });

    /// <summary>Adds children to a <see cref="KestroButton"/> that are shown in one of its states only.</summary>
    public Node InState(int state, params Node[] children) =>
        Add(children).Set<KestroButton>(button => button.ButtonStates.Add(new ButtonState(state,
            [.. children.Select(child => child.Object)])));
}

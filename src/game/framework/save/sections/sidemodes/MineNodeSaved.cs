namespace Tidemarch.Game.Framework.Save.Sections.SideModes;

/// <summary>One cell of the mine's board.</summary>
public sealed class MineNodeSaved
{
    /// <summary>0 empty, 1 dirt, 2 iron.</summary>
    public int BaseLayer;

    /// <summary>The hits that an iron cell still takes.</summary>
    public int ClickTime;

    /// <summary>0 nothing, 1 research stone, 2 and 4 copper, 3 treasure box, 5 bomb, 6 diamond, 7 pickaxe, 8 drill.</summary>
    public int ContentLayer;
}

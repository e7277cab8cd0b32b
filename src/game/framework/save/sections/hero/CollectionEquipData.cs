namespace Tidemarch.Game.Framework.Save.Sections.Hero;

/// <summary>The collectible worn for one type; -1 is none.</summary>
public sealed class CollectionEquipData
{
    public int TypeId;
    public int CollectionId;
}

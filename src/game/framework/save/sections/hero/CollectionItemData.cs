/*
 * One collection's record, which exists even while IsHave is false.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class CollectionItemData
{
    public int Id;
    public int Lv;
    public bool IsHave;
}

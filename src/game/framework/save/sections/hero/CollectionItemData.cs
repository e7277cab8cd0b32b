namespace Tidemarch.Game;

public sealed class CollectionItemData
{
    public int Id;
    public int Lv;
    public bool IsHave;
}

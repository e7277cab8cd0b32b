namespace Tidemarch.Game;

/// <summary>An owned weapon.</summary>
public sealed class WepaonItemData : ItemData
{
    public int StarLevel;
    public int CurrentExp;
}

/*
 * Adds a star level and experience to what ItemData keeps.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

/// <summary>An owned weapon.</summary>
public sealed class WepaonItemData : ItemData
{
    public int StarLevel;
    public int CurrentExp;
}

/*
 * One talent's id and level, both given on construction and changeable afterwards.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Hero;

public sealed class TalentItemData(int id, int lv) : BaseData
{
    public int id = id;
    public int lv = lv;
}

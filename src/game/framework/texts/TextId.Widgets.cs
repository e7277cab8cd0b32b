/*
 * Numbers the labels for a widget's state and for weapon levels; the two level texts take one
 * value each.
 */
namespace Tidemarch.Game.Framework.Texts;

public static partial class TextId
{
    public const int WidgetLocked = 701501;
    public const int WidgetEquipped = 701502;
    public const int WidgetNotOwned = 701503;
    public const int CollectionDisplayTitle = 701504;

    [Placeholders(1)] public const int WeaponLevel = 701505;
    [Placeholders(1)] public const int WornWeaponLevel = 701506;
}

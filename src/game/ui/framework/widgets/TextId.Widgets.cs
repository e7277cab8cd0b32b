/*
 * Adds the widgets' keys into the language table to TextId.
 */
namespace Tidemarch.Game;

public static partial class TextId
{
    public const int WidgetLocked = 701501;
    public const int WidgetEquipped = 701502;
    public const int WidgetNotOwned = 701503;
    public const int CollectionDisplayTitle = 701504;
}

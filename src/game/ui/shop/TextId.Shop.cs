namespace Tidemarch.Game;

// The texts of the shop, the daily rewards, the packs and the picture book.
public static partial class TextId
{
    [Placeholders(1)] public const int ValueMultiplier = 60078;
    public const int Bought = 91164;
    [Placeholders(1)] public const int Price = 220310;
}

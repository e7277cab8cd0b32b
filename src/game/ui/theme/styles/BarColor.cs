namespace Tidemarch.Game;

public enum BarColor
{
    Blue,
    Green,
    Gold,
    Red,
    Violet,
}

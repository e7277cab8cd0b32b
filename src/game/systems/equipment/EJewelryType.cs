namespace Tidemarch.Game;

public enum EJewelryType
{
    Ring = 0,
    Necklace = 1,
}

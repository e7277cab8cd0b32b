/*
 * Separates the two jewelry kinds, each with its own JewelryDots instance.
 */
namespace Tidemarch.Game.Systems.Equipment;

public enum EJewelryType
{
    Ring = 0,
    Necklace = 1,
}

/*
 * Numbers the qualities upwards from E to SS, starting at 1.
 */
namespace TidemarchDataTable;

public enum EQuality
{
    E = 1,
    D = 2,
    C = 3,
    B = 4,
    A = 5,
    S = 6,
    SS = 7,
}

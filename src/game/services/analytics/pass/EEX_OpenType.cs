namespace Tidemarch.Game;

public enum EEX_OpenType
{
    None = 0,
    Click = 1,
    Auto = 2,
}

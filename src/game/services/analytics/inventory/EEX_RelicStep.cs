namespace Tidemarch.Game;

public enum EEX_RelicStep
{
    None = 0,
    Open = 1,
    Intensify = 2,
    Wear = 3,
}

namespace Tidemarch.Game;

public enum EEX_TG_EnterWay
{
    None = 0,
    Special = 1,
    MainLevel = 2,
}

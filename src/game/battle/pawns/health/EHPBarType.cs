namespace Tidemarch.Game;

public enum EHPBarType
{
    Normal = 0,
    Boss = 1,
    FishFight = 2,
}

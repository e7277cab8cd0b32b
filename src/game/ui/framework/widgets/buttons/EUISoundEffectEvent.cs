namespace Tidemarch.Game;

public enum EUISoundEffectEvent
{
    OnEnable = 0,
    OnClick = 1,
}

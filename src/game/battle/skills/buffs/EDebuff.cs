namespace Tidemarch.Game;

public enum EDebuff
{
    Hard,
    Poisoning,
    Bleed,
}

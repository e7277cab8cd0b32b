namespace Tidemarch.Engine;

public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

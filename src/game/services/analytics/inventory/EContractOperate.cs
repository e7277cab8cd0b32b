namespace Tidemarch.Game;

public enum EContractOperate
{
    None = 0,
    Open = 1,
    Contract = 2,
}

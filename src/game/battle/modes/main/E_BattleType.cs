namespace Tidemarch.Game.Battle.Modes.Main;

/// <summary>The kind of main-level fight in progress, which decides where a death leads.</summary>
public enum E_BattleType
{
    Normal = 0,
    Boss = 1,
    Cyclic = 2,
}

namespace Tidemarch.Game.Battle.Modes.Main.Dungeons;

/// <summary>One kind of dungeon as the battle fights it: what entering sets up, and what each frame checks.</summary>
internal abstract class DungeonRun(GameModeMain mode)
{
    protected GameModeMain Mode => mode;

    protected GameModeLevelControl LevelCtrl => mode.LevelCtrl;

    public abstract void Enter();

    public abstract void Update(float delta);
}

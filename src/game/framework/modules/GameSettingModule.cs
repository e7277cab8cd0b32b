namespace Tidemarch.Game.Framework.Modules;

/// <summary>Holds the place of the player's settings among the modules. The game has none.</summary>
public sealed class GameSettingModule : BaseGameModule<GameSettingModule>
{
    public override void InitGameModule() { }

    public override void ReleaseGameModule() { }
}

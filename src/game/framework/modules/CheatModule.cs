namespace Tidemarch.Game.Framework.Modules;

/// <summary>The place for development cheats. The root does not create it.</summary>
public sealed class CheatModule : BaseGameModule<CheatModule>
{
    public override void InitGameModule() { }

    public override void ReleaseGameModule() { }
}

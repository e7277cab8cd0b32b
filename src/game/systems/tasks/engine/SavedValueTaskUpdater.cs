namespace Tidemarch.Game.Systems.Tasks.Engine;

/// <summary>Takes the progress from a value that the save holds anyway.</summary>
internal sealed class SavedValueTaskUpdater(Func<PlayerBattleData, int> read) : BaseRuntimeTaskUpdater
{
    public override void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num) =>
        runtimeTaskInfo.SetProgress(read(GameData.Player));
}

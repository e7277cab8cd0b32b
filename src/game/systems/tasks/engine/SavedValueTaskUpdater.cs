namespace Tidemarch.Game.Systems.Tasks.Engine;

using Tidemarch.Game.Framework;
using Tidemarch.Game.Framework.Save;

/// <summary>Takes the progress from a value that the save holds anyway.</summary>
internal sealed class SavedValueTaskUpdater(Func<PlayerBattleData, int> read) : BaseRuntimeTaskUpdater
{
    public override void UpdateProgress(BaseRuntimeTaskInfo runtimeTaskInfo, int num) =>
        runtimeTaskInfo.SetProgress(read(GameData.Player));
}

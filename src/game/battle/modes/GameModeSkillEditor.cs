namespace Tidemarch.Game.Battle.Modes;

/// <summary>A development mode: one pawn on an empty stage, for trying out skill timelines.</summary>
public sealed class GameModeSkillEditor : GameModeBase
{
    internal Template player = null!;

    public override EGameModeType GameModeType => EGameModeType.GameModeSkillEditor;

    protected override void OnInit()
    {
        base.OnInit();
        PlacePawn().Forget();
    }

    private async Task PlacePawn()
    {
        await DataTableModule.Instance.LoadDataTable();
        if (!IsDestroyed)
            CurrentWorld.SpawnActor<Pawn>(player);
    }
}

/*
 * Loads the prefab at m_initiativePrefab, spawns an Initiative from it and gives it the mode's
 * player; release destroys it.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>Brings in the pawn through which taps on the battlefield strike.</summary>
public sealed class GameModeInitiative : ActorComponent<GameModeMain>
{
    internal string m_initiativePrefab = null!;

    public Initiative? Initiative { get; private set; }

    protected override void OnInit() => LoadInitiative().Forget();

    protected override void OnRelease()
    {
        if (Initiative != null)
            CurrentWorld.DestoryActor(Initiative);
        Initiative = null;
    }

    private async Task LoadInitiative()
    {
        var template = await Assets.LoadAsync<Template>(m_initiativePrefab);
        // The component may have been released during the load; spawning now would leave an actor
        // that OnRelease has already missed.
        if (!m_inited)
            return;

        Initiative = CurrentWorld.SpawnActor<Initiative>(template);
        Initiative?.Player = Owner.Player;
    }
}

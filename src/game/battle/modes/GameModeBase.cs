/*
 * Gives a game mode its state machine and drives it from the actor's update and fixed update.
 * OnInit creates the machine, so a derived mode must call base.OnInit before it adds or changes
 * states.
 */
namespace Tidemarch.Game.Battle.Modes;

/// <summary>The actor that runs one phase of the game as a state machine.</summary>
public abstract class GameModeBase : Actor
{
    public SimpleStateMachine<EGameModeState> StateMachine { get; private set; } = null!;

    public abstract EGameModeType GameModeType { get; }

    protected override bool AutoAddToWorld => false;
    protected override bool AutoRemoveToWorld => false;

    protected override void OnInit() => StateMachine = new SimpleStateMachine<EGameModeState>(new GameModeStateComparer());

    protected override void OnUpdate(float delta) => StateMachine.OnUpdate(delta);

    protected override void OnFixedUpdate(float delta) => StateMachine.OnFixedUpdate(delta);
}

namespace Tidemarch.Game.Battle.Skills.Actions;

/// <summary>Turns the frames of a timeline into the start, the updates and the end of one kind of clip.</summary>
public abstract class BaseActionRuntimeData<T> : BaseActionRuntimeData
    where T : BaseActionConfig
{
    protected T ActionConfig => (T)BaseActionConfig;

    public sealed override void Process(int frame, float deltaToFrame)
    {
        if (IsDone || frame < BaseActionConfig.frameStart || BaseActionConfig is not T clip)
            return;
        if (frame == clip.frameStart)
        {
            ActionRunning = true;
            ActionStart();
        }
        if (ActionUpdate(frame, deltaToFrame) || frame == clip.frameEnd)
            Break();
    }

    public sealed override void Break()
    {
        if (IsDone || !ActionRunning)
            return;
        IsDone = true;
        ActionEnd();
    }

    protected virtual void ActionStart()
    {
    }

    /// <summary>Runs on every frame from the first to the last. True ends the action early.</summary>
    protected virtual bool ActionUpdate(int frame, float deltaToFrame) => false;

    protected virtual void ActionEnd()
    {
    }

    /// <summary>The sign for x offsets: the caster's facing, or 1 for a clip that does not follow it.</summary>
    protected int Facing(bool followsOwner) => followsOwner ? Owner.Direction : 1;
}

namespace Tidemarch.Game.Framework.Ticks;

/// <summary>Ticked by an <see cref="UpdateProcesser"/> every physics step, after the fixed ticks.</summary>
public interface ILateFixedUpdate
{
    bool Enabled { get; }

    void OnLateFixedUpdate(float delta);
}

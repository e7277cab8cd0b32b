namespace Tidemarch.Game.Framework.Ticks;

/// <summary>Ticked by an <see cref="UpdateProcesser"/> every physics step.</summary>
public interface IFixedUpdate
{
    bool Enabled { get; }

    void OnFixedUpdate(float delta);
}

namespace Tidemarch.Game.Framework.Ticks;

/// <summary>Ticked by an <see cref="UpdateProcesser"/> every frame.</summary>
public interface IUpdate
{
    bool Enabled { get; }

    void OnUpdate(float delta);
}

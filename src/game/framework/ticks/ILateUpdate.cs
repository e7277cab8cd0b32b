namespace Tidemarch.Game.Framework.Ticks;

/// <summary>Ticked by an <see cref="UpdateProcesser"/> every frame, after the frame ticks.</summary>
public interface ILateUpdate
{
    bool Enabled { get; }

    void OnLateUpdate(float delta);
}

namespace KestroCommon;

/// <summary>An object that a <see cref="Pool{T}"/> can recycle.</summary>
public interface IPoolElement
{
    /// <summary>Returns the object to the state in which the next user may take it.</summary>
    void PoolReset();
}

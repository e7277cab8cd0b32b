namespace KestroCommon;

using Tidemarch.Engine.Scene;

public interface IGameObjectPool
{
    SceneObject? GetFromPool();

    bool ReleaseToPool(SceneObject go);
}

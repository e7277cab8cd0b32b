namespace KestroCommon;

public interface IGameObjectPool
{
    SceneObject? GetFromPool();

    bool ReleaseToPool(SceneObject go);
}

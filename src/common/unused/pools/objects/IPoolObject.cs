namespace KestroCommon;

/// <summary>An object that wants to hear from <see cref="GenericObjectPool{T}"/>, which by itself calls only the first two.</summary>
public interface IPoolObject
{
    void GetFromPool();

    void ReleaseToPool();

    void CreateByPool();

    void DisposeByPool();
}

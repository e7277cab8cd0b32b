namespace KestroCommon;

/// <summary>A pool as the registry sees it, whatever it holds.</summary>
public interface IObjectPoolBase
{
    object Get();

    void Release(object element);

    void Clear();
}

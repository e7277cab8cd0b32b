namespace KestroCommon;

public enum ResolverType
{
    Resources = 0,
    ShaderFind = 1,
    WrapShaderToMat = 2,

    /// <summary>Only an editor could resolve this; a running game finds nothing.</summary>
    AssetDatabase = 3,
    Custom = 4,
}

/// <summary>An asset that is found by its path on first use and then kept. A failed search is tried again.</summary>
public sealed class LoadCacheProperty<T>(string path, ResolverType type, Func<string, T?>? func = null)
    where T : Asset
{
    public string ResourcePath { get; set; } = path;

    public ResolverType ResolveType { get; set; } = type;

    public Func<string, T?>? resolveFunc { get; set; } = func;

    public T? cachedValue { get; set; }

    public static implicit operator T?(LoadCacheProperty<T> property) => property.Get();

    /// <param name="reImportFirst">Has no effect outside an editor.</param>
    public T? Get(bool reImportFirst = false) => cachedValue ??= ResolveType switch
    {
        ResolverType.Resources => Assets.Load<T>(ResourcePath),
        ResolverType.ShaderFind => Assets.Load<Shader>(ResourcePath) as T,
        ResolverType.WrapShaderToMat when Assets.Load<Shader>(ResourcePath) is { } shader => new Material("Wrap2Mat_" + shader.Name, shader) as T,
        ResolverType.Custom => resolveFunc?.Invoke(ResourcePath),
        _ => null,
    };
}

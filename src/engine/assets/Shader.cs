namespace Tidemarch.Engine.Assets;

/// <summary>The source of a drawing program, found by its name in the catalogue.</summary>
public sealed class Shader(string source) : Asset
{
    public string Source { get; } = source;
}

/// <summary>A named use of a <see cref="Shader"/>.</summary>
public sealed class Material : Asset
{
    public Material(string name, Shader shader) => (Name, Shader) = (name, shader);

    public Shader Shader { get; }
}

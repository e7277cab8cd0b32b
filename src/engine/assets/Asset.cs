namespace Tidemarch.Engine.Assets;

/// <summary>Anything that <see cref="Assets"/> can hand out. One object serves everybody who loads its address.</summary>
public abstract class Asset
{
    /// <summary>The address, for an asset from the catalogue.</summary>
    public string Name { get; protected internal set; } = "";

    /// <summary>Loads that have not been released yet.</summary>
    public int Holders { get; internal set; }

    public override string ToString() => Name;
}

public sealed class BinaryAsset(byte[] bytes) : Asset
{
    public byte[] Bytes { get; } = bytes;
}

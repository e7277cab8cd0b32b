namespace KestroCommon;

using System.Runtime.CompilerServices;

public static class BlittableHelper<T>
{
    /// <summary>Whether a T is plain bytes, with no reference anywhere in it.</summary>
    public static bool IsBlittable { get; } = !RuntimeHelpers.IsReferenceOrContainsReferences<T>();
}

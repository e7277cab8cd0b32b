namespace Tidemarch.Game.Framework.Utilities;

using System.Runtime.CompilerServices;

/// <summary>Compares the keys of an enumeration as plain integers.</summary>
public abstract class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public bool Equals(T x, T y) => Unsafe.BitCast<T, int>(x) == Unsafe.BitCast<T, int>(y);

    public int GetHashCode(T obj) => Unsafe.BitCast<T, int>(obj);
}

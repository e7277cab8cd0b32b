using System.Runtime.CompilerServices;

namespace Tidemarch.Game;

/// <summary>Compares the keys of an enumeration as plain integers.</summary>
public abstract class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public bool Equals(T x, T y) => Unsafe.BitCast<T, int>(x) == Unsafe.BitCast<T, int>(y);

    public int GetHashCode(T obj) => Unsafe.BitCast<T, int>(obj);
}

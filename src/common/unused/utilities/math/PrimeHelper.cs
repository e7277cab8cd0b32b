/*
 * Chooses prime sizes: GetPrime answers from the table up to its last entry and tests odd numbers
 * with IsPrime above it, while ExpandPrime doubles a size and caps it at LargestSize.
 */
namespace KestroCommon;

/// <summary>Prime sizes for hash tables.</summary>
public static class PrimeHelper
{
    private const int LargestSize = 0x7FEFFFFD;
    /// <summary>
    /// GetPrime passes over a prime when the number before it is a multiple of this.
    /// </summary>
    private const int AvoidedStride = 101;

    /// <summary>
    /// Must stay in ascending order, since GetPrime takes the first entry that is large enough.
    /// </summary>
    public static IReadOnlyList<int> Primes { get; } =
    [
        3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327,
        1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353,
        43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689,
        672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471,
        7199369,
    ];

    /// <summary>Meant for sizes: 1 counts as prime.</summary>
    public static bool IsPrime(int candidate)
    {
        if (int.IsEvenInteger(candidate))
            return candidate == 2;
        // Dividing instead of squaring the divisor avoids overflow near the top of the int range.
        for (int divisor = 3; divisor <= candidate / divisor; divisor += 2)
        {
            if (candidate % divisor == 0)
                return false;
        }
        return true;
    }

    /// <summary>A suitable prime of at least this size.</summary>
    public static int GetPrime(int min)
    {
        if (min < 0)
            throw new ArgumentException("min < 0");
        // A minimum of 12 gives 17, and 0 gives 3.
        if (min <= Primes[^1])
            return Primes.First(prime => prime >= min);
        // Setting the lowest bit starts the search on an odd number. Steps of 2 then land exactly
        // on int.MaxValue, which ends the loop before an overflow.
        for (int candidate = min | 1; candidate < int.MaxValue; candidate += 2)
        {
            if (IsPrime(candidate) && (candidate - 1) % AvoidedStride != 0)
                return candidate;
        }
        return min;
    }

    /// <summary>The size to grow to: about twice the old one. It fails from 2^30 on.</summary>
    public static int ExpandPrime(int oldSize) => 2 * oldSize > LargestSize && oldSize < LargestSize ? LargestSize : GetPrime(2 * oldSize);
}

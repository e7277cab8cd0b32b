namespace Tidemarch.Game.Battle.Skills.Buffs;

/// <summary>A bonus to one stat, scaled by 10000. Each application has an id of its own, which alone decides equality.</summary>
public readonly record struct Buff(int Id, EPlayerPropertyType PropertyType, BigInteger Value)
{
    public bool Equals(Buff other) => Id == other.Id;

    public override int GetHashCode() => Id;
}

namespace Tidemarch.Game.Battle.Skills.Targeting;

/// <summary>A cell of the crowd search and the number of monsters in it. The fullest sorts first.</summary>
public readonly record struct SkillBoundsTargets(Vector3 center, int n)
    : IComparable<SkillBoundsTargets>, IComparer<SkillBoundsTargets>
{
    public int CompareTo(SkillBoundsTargets other) => other.n - n;

    public int Compare(SkillBoundsTargets x, SkillBoundsTargets y) => x.CompareTo(y);
}

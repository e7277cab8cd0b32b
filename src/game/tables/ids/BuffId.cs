namespace TidemarchDataTable;

/// <summary>The rows of <see cref="AdBuffConfig"/>, one for each buff that an advertisement grants.</summary>
public static class BuffId
{
    public const int Gold = 1;
    public const int Atk = 2;
    public const int SkillTime = 3;
}

namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>How often each advertisement buff was taken, and the seconds that each has left.</summary>
public sealed class GainBuffData
{
    public int GoldBuffCount;
    public int SkillTimeBuffCount;
    public int AtkBuffCount;
    public int AllAdCount;
    public float GoldBuffLastTime;
    public float SkillTimeBuffLastTime;
    public float AtkBuffLastTime;
}

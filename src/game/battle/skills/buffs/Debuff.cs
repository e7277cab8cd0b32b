namespace Tidemarch.Game.Battle.Skills.Buffs;

/// <summary>A mark that another pawn's skill has put on this one.</summary>
public readonly record struct Debuff(int Id, EDebuff eDebuff, EDebuffType DebuffType);

namespace Tidemarch.Game.Battle.Skills.Targeting;

/// <summary>A place found for a spawn, with the transform and the pawn that stand there, if any.</summary>
public readonly record struct SkillTargetFindResult(Vector3 position, Transform? transform = null, Pawn? target = null);

namespace Tidemarch.Game.Battle.Skills.Targeting;

using Tidemarch.Engine.Scene;
using Tidemarch.Game.Battle.Pawns;

/// <summary>A place found for a spawn, with the transform and the pawn that stand there, if any.</summary>
public readonly record struct SkillTargetFindResult(Vector3 position, Transform? transform = null, Pawn? target = null);

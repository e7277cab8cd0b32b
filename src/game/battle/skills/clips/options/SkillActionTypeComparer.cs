/*
 * Closes the generic EnumComparer over ESkillActionType and adds nothing of its own.
 */
namespace Tidemarch.Game.Battle.Skills.Clips.Options;

public sealed class SkillActionTypeComparer : EnumComparer<ESkillActionType>;

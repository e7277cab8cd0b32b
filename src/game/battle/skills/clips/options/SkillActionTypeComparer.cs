namespace Tidemarch.Game.Battle.Skills.Clips.Options;

using Tidemarch.Game.Framework.Utilities;

public sealed class SkillActionTypeComparer : EnumComparer<ESkillActionType>;

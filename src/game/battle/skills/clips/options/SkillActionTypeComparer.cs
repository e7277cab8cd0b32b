namespace Tidemarch.Game;

public sealed class SkillActionTypeComparer : EnumComparer<ESkillActionType>;

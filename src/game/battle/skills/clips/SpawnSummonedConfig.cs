namespace Tidemarch.Game.Battle.Skills.Clips;

/// <summary>Brings pawns with skills of their own into the battle for as long as the clip runs.</summary>
public sealed class SpawnSummonedConfig : TimedActionConfig
{
    public Template AssetPrefab = null!;

    /// <summary>How many pawns there are when they are placed on enemies; otherwise there is one.</summary>
    public int targetSize = 1;

    public SkillTargetFinder targetFinder = new();
    public Vector2 offset;
    public bool followOwnerDirection;
    public bool bornOnTargetPos;
    public List<int> m_skillIds = [];
    public ESummonedMovementType movementType;
    public float speed;
    public Vector2 moveDir;

    public override ESkillActionType ActionType => ESkillActionType.SpawnSummoned;
}

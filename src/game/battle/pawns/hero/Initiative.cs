namespace Tidemarch.Game.Battle.Pawns.Hero;

/// <summary>The invisible pawn that jumps to each tap on the battlefield and strikes there with the hero's attributes.</summary>
public sealed class Initiative : Pawn
{
    private const int SlotCount = 2;

    private int clickNum;

    public Player Player { get; set; } = null!;

    public override BigInteger GetProperty(EPlayerPropertyType type) => Player.GetProperty(type);

    /// <summary>The two attacks take turns, and a refused tap takes its turn too.</summary>
    public void InitiativeAttack()
    {
        var skill = SkillComp.ActiveSkills[clickNum++ % SlotCount];
        if (skill == null)
            return;

        skill.DamageRatio = 1;
        skill.Use();
    }

    protected override void LateInit()
    {
        clickNum = 0;
        SkillComp.InitSkillSlotSize(SlotCount);
        var attacks = GameData.Tables.TBGlobalConfig.SkillInitiativeAttack;
        for (var i = 0; i < attacks.Length; i++)
            SkillComp.SetSkill(attacks[i], i);
    }

    protected override void OnUpdate(float delta)
    {
        if (!Pointer.PressedThisFrame || Pointer.IsOverUi || Camera.Main is not { } camera)
            return;

        Trans.Position = camera.ScreenToWorldPoint(Pointer.Position).WithZ();
        InitiativeAttack();
    }
}

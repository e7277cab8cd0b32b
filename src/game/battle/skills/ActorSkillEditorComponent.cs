namespace Tidemarch.Game.Battle.Skills;

/// <summary>Plays one skill over and over, building it afresh each time, for the skill editor.</summary>
public sealed class ActorSkillEditorComponent : ActorComponent<Pawn>, IUpdate
{
    public int SkillId { get; set; }

    public Skill? skill { get; private set; }

    public void OnUpdate(float delta)
    {
        if (skill is not null)
        {
            skill.Update(delta);
            if (!skill.IsUsing)
                DropSkill();
        }
        else if (SkillId > 0 && GameData.Tables.TBSkillConfig.DataMap.ContainsKey(SkillId))
        {
            skill = new Skill { SkillId = SkillId };
            skill.InitSkill(Owner);

            // A skill that is not in use by the next frame is dropped, so it cannot wait for its timeline.
            skill.FinishLoading();
            skill.Use();
        }
    }

    protected override void OnInit()
    {
    }

    protected override void OnRelease() => DropSkill();

    private void DropSkill()
    {
        skill?.PoolReset();
        skill = null;
    }
}

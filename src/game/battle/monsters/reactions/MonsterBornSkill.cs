/*
 * Runs the entrance as one routine: the sprite is hidden and turned to the hero, the entrance
 * skill is used if asked for, and then the sprite appears half-seen and fades in with the
 * inherited helpers. Callers start it with Born and poll IsFinished, which also waits for the
 * skill to end.
 */
namespace Tidemarch.Game.Battle.Monsters.Reactions;

using System.Collections;

/// <summary>The entrance of a boss. It must come after the skill component, whose slot it fills.</summary>
public sealed class MonsterBornSkill : MonsterEntrance
{
    private const float FocusDelay = 0.3f;

    internal float m_borningDelayTime = 0.5f;
    internal float foucsTime = 2;

    private bool m_bornFinish;

    /// <summary>
    /// An empty entrance slot counts as a skill not in use.
    /// </summary>
    public bool IsFinished => m_bornFinish && EntranceSkill is not { IsUsing: true };

    private Skill? EntranceSkill => Owner.SkillComp.ActiveSkills[Monster.EntranceSlot];

    /// <param name="useBornSkill">Play the entrance skill under the camera's zoom before fading in.</param>
    public void Born(bool useBornSkill)
    {
        // Ends an entrance still running, so that two routines do not both write the sprite's
        // colour.
        StopAllRoutines();
        StartRoutine(Enter(useBornSkill));
    }

    protected override void OnInit() =>
        Owner.SkillComp.SetSkill(GameData.Tables.TBGlobalConfig.BossEnterSkill, Monster.EntranceSlot);

    private IEnumerator Enter(bool useBornSkill)
    {
        m_bornFinish = false;
        Owner.SpriteRenderer.Enabled = false;
        var hero = CurrentWorld.GetGameMode<GameModeMain>()?.Player;
        if (hero != null)
            Owner.Face(hero.Trans.Position.X);
        if (useBornSkill)
        {
            // Waits, still hidden, for as long as the slot is empty or the skill cannot be used.
            while (EntranceSkill is not { CanUse: true })
                yield return null;

            EntranceSkill.Use();
            hero?.playerCamera.Focus(Trans.Position, foucsTime, FocusDelay);
        }

        // Timed from after the skill's use: with the defaults, a start at 10 shows the sprite at
        // 10.5, begins the fade at 11 and ends it at 11.5.
        var showTime = Now + m_borningDelayTime;
        var fadeStart = showTime + m_borningDelayTime;
        while (Now < showTime)
            yield return null;

        Owner.SpriteRenderer.Enabled = true;
        SetAlpha(m_borningAlphaStart);
        while (Now < fadeStart + m_borningTurnAlphaTime)
        {
            if (Now >= fadeStart)
                FadeInByOneFrame();
            yield return null;
        }

        SetAlpha(1);
        m_bornFinish = true;
    }
}

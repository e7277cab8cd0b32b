/*
 * Drives the pearl boss's bar from the damage dealt so far. Hits only record a running total, and
 * a routine that runs from dungeon start to battle end lets the shown total chase it through the
 * configured bands.
 */
namespace Tidemarch.Game.UI.Main.Hud;

using System.Collections;

// The pearl boss has no hit points to show. Its bar empties once for each band of damage, and counts the bands.
public sealed partial class UI_BattleInfo_Page
{
    private const float CatchUpRate = 10;

    private KestroProgress BossHPBar = null!;
    private Label PearlTreatureTxt = null!;
    /// <summary>
    /// The band being emptied, counted from 1; the label shows the bands already finished, one
    /// less.
    /// </summary>
    private int m_level = 1;
    private BigInteger currentBossHpOnShow;
    private BigInteger m_currentHp;

    private void OnBossHPChange(BigInteger damage, Pawn attacker, bool isCrit, PearlBossHealth health, int skillId)
    {
        // Negated, since the bands are measured in damage that grows from 0.
        m_currentHp = -health.CurrentHP;
        ShowSkillDamage(damage, attacker, isCrit, health, skillId);
    }

    private void OnDungeonEnter(float time)
    {
        OnLevelChange();
        if (SleepModeSystem.isSleepModeOn || GamePlayLevelSystem.Instance.CurDungeonType != EDungeonType.Pearl)
            return;
        // The routine reads the band and both totals, so they are reset before it starts.
        SetPearlBossLevel(1);
        currentBossHpOnShow = m_currentHp = 0;
        BossHPBar.SetValue(1);
        BossHPBar.Object.SetActive(true);
        StartRoutine(FollowPearlDamage());
    }

    private void OnDungeonBattleEnd(EDungeonType type)
    {
        OnLevelChange();
        if (SleepModeSystem.isSleepModeOn || type != EDungeonType.Pearl)
            return;
        BossHPBar.Object.SetActive(false);
        StopAllRoutines();
    }

    private void SetPearlBossLevel(int level)
    {
        m_level = level;
        PearlTreatureTxt.Text = level > 1 ? $"{level - 1}" : "";
    }

    // Past the last band the bar stays empty.
    private IEnumerator FollowPearlDamage()
    {
        BigInteger low = 0;
        while (GameData.Tables.TBPearlDungeonConfig.GetOrDefault(m_level) is { } band)
        {
            var high = GrowthProperty.Scaled(band.BossBaseHP, band.BossHPTimes);
            for (float done = 0; done <= 1;)
            {
                yield return null;
                currentBossHpOnShow = BigIntegerUtil.Lerp(currentBossHpOnShow, m_currentHp, Time.Delta * CatchUpRate);
                // Scaled up before the integer division to keep the fraction: 250 shown in a band
                // from 100 to 300 gives 0.75, so the bar stands at 0.25.
                done = (float)((currentBossHpOnShow - low) * GrowthProperty.One / (high - low)) / GrowthProperty.One;
                BossHPBar.SetValue(1 - done);
            }
            // Going back to the edge starts the next band with a full bar, and a blow across
            // several bands empties them in turn.
            currentBossHpOnShow = low = high;
            SetPearlBossLevel(m_level + 1);
        }
    }
}

/*
 * Turns battle events into what the top of the home screen shows. The event handlers, subscribed
 * in Subscribe, each set the bar's value or start its timer and leave the choice of visible parts
 * to ShowPhase. The bar has two writers, the kill count and the boss timer, and isInNormalLevel
 * and m_bossTimer keep them from writing over each other.
 */
namespace Tidemarch.Game.UI.Main.Home;

using System.Collections;

// The level's title and its bar, which counts kills, then the boss's time, and gives way to a button while the level loops.
public sealed partial class UI_MainPage
{
    private SceneObject LevelProgressGo = null!;
    private Label MainLevelText = null!;
    private SceneObject LevelSliderGo = null!;
    private KestroProgress LevelSlider = null!;
    private SceneObject LevelCircleImg = null!;
    private SceneObject BossIcon = null!;
    private SceneObject BossIconInBattle = null!;
    private Button BossBtn = null!;
    private Animator ACClear = null!;
    /// <summary>
    /// Written by ShowPhase alone, and true only during the waves.
    /// </summary>
    private bool isInNormalLevel;
    /// <summary>
    /// Null until a boss fight first begins while the page is active; afterwards it may hold a
    /// routine that has already ended.
    /// </summary>
    private Routine? m_bossTimer;

    private enum LevelPhase
    {
        Waves,
        Boss,
        Looping,
    }

    private static MainLevelConfig Level => MainLevelSystem.Instance.CurLevelConfig;

    /// <param name="revertColor">Has no effect: the bar's colour follows the level's phase.</param>
    public void SetLevelProgressVal(float val, bool revertColor = false) => LevelSlider.SetValue(val);

    /// <summary>
    /// OnShow also calls this directly, so it must work without an event. Big level 3 and small
    /// level 7 read as "3-7" after the stage's name.
    /// </summary>
    private void OnMainLevel_LevelStart()
    {
        MainLevelText.Text = $"{GameDataModuleUtil.TranslateText(Level.StageTextId)}  {Level.BigLevel}-{Level.SmallLevel}";
        SetLevelProgressVal(0);
        ShowPhase(LevelPhase.Waves);
    }

    private void OnLevelKillMonsterCountChange(int killCount)
    {
        // Kills during a boss fight would otherwise overwrite the remaining time. The cast keeps
        // the fraction: 3 of 12 kills gives 0.25, where whole numbers would give 0.
        if (isInNormalLevel)
            SetLevelProgressVal((float)killCount / Level.KillMonsterNumber);
    }

    private void OnMainLevel_BossBattle(bool isEnter, float bossTime)
    {
        // Stopped on entering as well as on leaving, or two timers would write to one bar. Leaving
        // does not change the phase; the next level start or cyclic battle does.
        m_bossTimer?.Stop();
        if (!isEnter)
            return;
        ShowPhase(LevelPhase.Boss);
        if (Object.IsActive)
            m_bossTimer = StartRoutine(DrainBossTime(bossTime));
    }

    private void OnMainLevel_CyclicBattle()
    {
        SetLevelProgressVal(0);
        ShowPhase(LevelPhase.Looping);
    }

    private void BossEndPlayClearAnimation()
    {
        ACClear.Play(LevelClearBanner.ClearState);
        SoundModule.Instance.PlayOneShot(SoundId.LevelUp);
    }

    private void ShowPhase(LevelPhase phase)
    {
        isInNormalLevel = phase == LevelPhase.Waves;
        LevelSliderGo.SetActive(phase != LevelPhase.Looping);
        LevelSlider.fill!.Sprite = Assets.Load<Sprite>(Art.Bar(phase == LevelPhase.Boss ? BarColor.Red : BarColor.Gold));
        BossIcon.SetActive(phase == LevelPhase.Waves);
        BossIconInBattle.SetActive(phase == LevelPhase.Boss);
        LevelCircleImg.SetActive(phase == LevelPhase.Looping);
        BossBtn.Object.SetActive(phase == LevelPhase.Looping);
    }

    /// <summary>
    /// Lowers the bar from full to empty, one step a frame. With a bossTime of zero the loop never
    /// runs, so there is no division by zero.
    /// </summary>
    private IEnumerator DrainBossTime(float bossTime)
    {
        for (float left = bossTime; left > 0;)
        {
            left -= Time.Delta;
            SetLevelProgressVal(left / bossTime);
            yield return null;
        }
    }
}

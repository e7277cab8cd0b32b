/*
 * Follows one dungeon run through three game events. Entering a dungeon picks the title, the icon
 * and the starting counter by dungeon type; after that, monster deaths move the gold and boss
 * counters, and the wave event moves the shell counter. The death and wave handlers check
 * currentEDungeonType first, because those events are not limited to the kind of run being shown.
 */
namespace Tidemarch.Game.UI.Main.Hud;

/// <summary>A dungeon run's title and its counter: bosses, gold or waves. It listens even while it is hidden.</summary>
public sealed partial class UIDongeonpage : Component
{
    /// <summary>
    /// Emptied in OnDestroy and not in OnDisable, so that a run entered while the component is
    /// disabled is still noticed.
    /// </summary>
    private readonly Listeners m_listeners = new();
    private SceneObject bossImage = null!;
    private SceneObject iconImage = null!;
    private SceneObject shellImage = null!;
    private Label titleText = null!;
    private Label iconText = null!;
    private EDungeonType currentEDungeonType;
    private int bossDeadNumber;
    private float frequency;
    private int shellFrequency;
    private int goldKillCount;
    /// <summary>
    /// Set only on entering a gold run, and read only while the type is Gold.
    /// </summary>
    private NewGoldDungeonConfig config = null!;

    protected override void OnAwake()
    {
        HideIcons();
        GameEvents.Dungeon_EnterDungeon.Listen(m_listeners, OnEnterDungeon);
        GameEvents.MonsterDead.Listen(m_listeners, SetBossText);
        GameEvents.Dungeon_FrequencyEnd.Listen(m_listeners, SetShellText);
    }

    /// <summary>
    /// The diamond, gold and shell titles switch their own icon on and no other off, so the last
    /// run's icon has to be cleared here.
    /// </summary>
    protected override void OnDisable() => HideIcons();

    protected override void OnDestroy() => m_listeners.RemoveAll();

    private void HideIcons()
    {
        bossImage.SetActive(false);
        iconImage.SetActive(false);
        shellImage.SetActive(false);
    }

    private void OnEnterDungeon(EDungeonType type, int progressId)
    {
        // Reset before the switch, since the diamond title prints the count straight away.
        bossDeadNumber = 0;
        // Has to be set before the switch too: SetShellTitle calls SetShellText, which writes
        // nothing unless the type is already Shell.
        currentEDungeonType = type;
        var tables = GameData.Tables;
        switch (type)
        {
            case EDungeonType.Diamond:
                SetDiamondTitle(tables.TBDiamondDungeonConfig[progressId]);
                break;
            case EDungeonType.Gold:
                SetGoldTitle(tables.TBNewGoldDungeonConfig[progressId]);
                break;
            case EDungeonType.Shell:
                SetShellTitle(tables.TBShellDungeonConfig[progressId]);
                break;
            case EDungeonType.Pearl:
                SetPearlTitle();
                break;
        }
    }

    private void SetDiamondTitle(DiamondDungeonConfig row)
    {
        bossImage.SetActive(true);
        titleText.Text = GameDataModuleUtil.TranslateText(TextId.DiamondRunTitle) + row.Id;
        // Kept as the total that stands after the slash in the boss count.
        frequency = row.Frequency;
        ShowBossCount();
    }

    private void SetGoldTitle(NewGoldDungeonConfig row)
    {
        iconImage.SetActive(true);
        titleText.Text = GameDataModuleUtil.TranslateText(TextId.GoldRunTitle) + row.Id;
        config = row;
        goldKillCount = 0;
        iconText.Text = "0";
    }

    private void SetShellTitle(ShellDungeonConfig row)
    {
        shellImage.SetActive(true);
        titleText.Text = GameDataModuleUtil.TranslateText(TextId.ShellRunTitle) + row.Id;
        shellFrequency = row.Frequency;
        // Shows the first wave at once, as "1/5" for a frequency of 5, without waiting for a wave
        // event.
        SetShellText(1);
    }

    /// <summary>
    /// A pearl run has neither icon nor counter, so whatever an earlier run left is cleared.
    /// </summary>
    private void SetPearlTitle()
    {
        HideIcons();
        titleText.Text = GameDataModuleUtil.TranslateText(TextId.PearlRunTitle);
        iconText.Text = "";
    }

    private void SetBossText(Monster monster)
    {
        if (currentEDungeonType == EDungeonType.Gold)
        {
            goldKillCount++;
            // The part of the base drop earned so far, in units of GrowthProperty.One. With a base
            // of 5 and 3 of 10 kills it comes to 1.5 times One, so the half survives the rounding
            // to a whole number below.
            float share = config.DropBaseValue * GrowthProperty.One * goldKillCount / config.KillMonsterNumber;
            // Multiplying by the power before dividing by One keeps that fraction in the result;
            // dividing first would cut 1.5 down to 1. BigInteger holds powers of any size, and its
            // division drops the remainder.
            var gold = new BigInteger(MathF.Round(share)) * BigInteger.Pow(GrowthProperty.PowerBase, config.DropTimes) / GrowthProperty.One;
            iconText.Text = NumUtil.NumberedBigIntegerToString(gold, "F2", "F2");
        }
        else if (currentEDungeonType == EDungeonType.Diamond && monster.PawnType == EPawnType.Boss)
        {
            // Only bosses count in a diamond run; other monsters' deaths leave the text as it is.
            bossDeadNumber++;
            ShowBossCount();
        }
    }

    /// <summary>
    /// Two bosses down of five reads "2/5".
    /// </summary>
    private void ShowBossCount() => iconText.Text = $"{bossDeadNumber}/{NumUtil.FloatToString(frequency)}";

    private void SetShellText(int wave)
    {
        if (currentEDungeonType == EDungeonType.Shell)
            iconText.Text = $"{wave}/{shellFrequency}";
    }
}

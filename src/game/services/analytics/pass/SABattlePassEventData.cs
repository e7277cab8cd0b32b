/*
 * Gives the battle pass events their purchase flag and level, which SetOwnData reads from the pass
 * data.
 */
namespace Tidemarch.Game.Services.Analytics.Pass;

/// <summary>What every event of the battle pass begins with.</summary>
public abstract class SABattlePassEventData : SAEventDataBase
{
    public int battlepass_have;
    public int battlepass_schedule;

    public override void Reset()
    {
        base.Reset();
        battlepass_have = battlepass_schedule = 0;
    }

    protected override void SetOwnData()
    {
        int experiencePerLevel = GameData.Tables.TBGlobalConfig.PassUpgradeConsumption;
        battlepass_have = Player.passData.data.IsBuyPass ? 1 : 0;
        // Whole levels only: 250 points at 100 a level give 2. A zero cost reports level 0 instead
        // of dividing by zero.
        battlepass_schedule = experiencePerLevel == 0 ? 0 : Player.passData.data.GoldHook / experiencePerLevel;
    }
}

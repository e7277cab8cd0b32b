/*
 * Reports the level being challenged, which SetOwnData takes from the player's current level id
 * and not from levelmax_id.
 */
namespace Tidemarch.Game.Services.Analytics.Progress;

public sealed class SAChallengeEventData : SAEventDataBase
{
    public int challenge_levelid;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Challenge;

    protected override void SetOwnData() => challenge_levelid = Player.levelData.data.CurrentLevelId;

    public override void Reset()
    {
        base.Reset();
        challenge_levelid = 0;
    }
}

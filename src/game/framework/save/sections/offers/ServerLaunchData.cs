/*
 * Holds the launch celebration's flags, days and rewarded ids in public fields, and passes the
 * count of sign-in days through SavedRange after a load.
 */
namespace Tidemarch.Game.Framework.Save.Sections.Offers;

/// <summary>The launch celebration.</summary>
public sealed class ServerLaunchData : BaseData
{
    public int IsServerLaunch;
    public int IsFinishServerLaunch;
    public long OpenDay;
    public long CloseDay;
    public int AccumSigninDay;
    public long LastSigninDay;
    public int IsWeeklySignin;
    public List<int> RewardedDailyTaskIds = [];
    public List<int> RewardItemIds = [];

    public override void AfterLoad() => SavedRange.Count(ref AccumSigninDay);
}

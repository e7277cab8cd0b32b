/*
 * Carries two login ids that the class itself only clears; code outside it must set them after
 * Reset.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SAActiveEventData : SAEventDataBase
{
    public string? user_login_id;
    public string? user_union_id;

    public override EEX_SAEventType SaEventType => EEX_SAEventType.Active;

    public override void Reset()
    {
        base.Reset();
        user_login_id = user_union_id = null;
    }
}

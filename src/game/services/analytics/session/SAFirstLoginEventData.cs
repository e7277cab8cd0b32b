/*
 * Marks a first login by its event type, adding no fields.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SAFirstLoginEventData : SAEventDataBase
{
    public override EEX_SAEventType SaEventType => EEX_SAEventType.FirstLogin;
}

/*
 * Holds two optional identifiers as plain fields, with no behaviour.
 */
namespace Tidemarch.Game.Services.Analytics.Session;

public sealed class SARegisterAppData
{
    public string? openid;
    public string? unionid;
}

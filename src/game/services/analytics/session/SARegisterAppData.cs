namespace Tidemarch.Game;

public sealed class SARegisterAppData
{
    public string? openid;
    public string? unionid;
}

namespace Tidemarch.Game.Framework.Save.Sections.Account;

/// <summary>When the idle reward and the extra idle reward were last claimed, in minutes since 1970; -1 is never.</summary>
public sealed class GainBuffTimeStampData
{
    public long LaskGetOnHookTime = -1;
    public long LaskGetExtraOnHookTime = -1;
}

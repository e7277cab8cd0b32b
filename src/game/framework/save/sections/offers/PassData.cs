namespace Tidemarch.Game.Framework.Save.Sections.Offers;

/// <summary>The battle pass.</summary>
public sealed class PassData : BaseData
{
    public bool IsBuyPass;
    public bool IsFirstOpen;

    /// <summary>The pass's experience.</summary>
    public int GoldHook;

    /// <summary>In seconds since 1970.</summary>
    public long PassExpirationTime;
    public int BoxHaveNum;

    // Bit n - 1 is set once the free or the paid reward of level n has been claimed.
    public long SimpleRewardStatus;
    public long HighRewardStatus;

    public override void AfterLoad()
    {
        SavedRange.Count(ref GoldHook);
        SavedRange.Count(ref BoxHaveNum);
    }
}

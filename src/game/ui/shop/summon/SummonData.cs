namespace Tidemarch.Game.UI.Shop.Summon;

/// <summary>Where one summon pool stands.</summary>
/// <param name="lv">The summon level; 0 with an empty table.</param>
/// <param name="curLvBarCount">The draws made within the level.</param>
/// <param name="curLvTotalCount">The draws that the level takes.</param>
/// <param name="todaySummonLeft">Advertisement summons left today; below 0 when the allowance shrank after their use.</param>
/// <param name="todaySummonTotal">Advertisement summons used today.</param>
/// <param name="summonCDTime">Seconds until the next advertisement summon.</param>
/// <param name="ADSummonCount">The items that the next advertisement summon draws.</param>
public readonly record struct SummonData(
    int lv, int curLvBarCount, int curLvTotalCount, int todaySummonLeft, int todaySummonTotal, int summonCDTime,
    int ADSummonCount)
{
    /// <summary>The level's bar, from 0 to 1.</summary>
    public float progress => curLvTotalCount == 0 ? 0 : (float)curLvBarCount / curLvTotalCount;

    public bool CanWatchAd => todaySummonLeft > 0 && summonCDTime <= 0;
}

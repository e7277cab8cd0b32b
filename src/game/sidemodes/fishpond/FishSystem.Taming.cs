namespace Tidemarch.Game.SideModes.FishPond;

// The pond page paces taming: it answers PlayFishingAni with the rod's cast, and then asks for the reward and the next fish.
public sealed partial class FishSystem
{
    private Task m_rewardPage = Task.CompletedTask;

    public bool isAuto { get; private set; }

    /// <summary>Whether the last tamed fish was the first of its kind.</summary>
    public bool isNewFish { get; private set; }

    /// <summary>The tamed fish that the player has yet to see.</summary>
    public FishEquipData? rewardFish { get; private set; }

    /// <summary>The kind of the last tamed fish, even if it was sold unseen.</summary>
    public int LastTamedId { get; private set; }

    /// <summary>The page that offers a fish is still loading. A fish tamed now would push that one off it.</summary>
    public bool IsRewardOnItsWay => !m_rewardPage.IsCompleted;

    public void SetAuto(bool on)
    {
        isAuto = on;
        GameEvents.AutoStateChange.BroadCast();
    }

    public void TameFish()
    {
        if (Data.catchFishPool.Count == 0)
        {
            SetAuto(false);
            UIModule.Instance.ShowBubbleTips(TextId.PondEmpty);
            return;
        }
        Data.drawFishCount++;
        Data.curDayDrawFishCount++;
        int index = Rng.Range(0, Data.catchFishPool.Count);
        int id = LastTamedId = Data.catchFishPool[index];
        Data.catchFishPool.RemoveAt(index);
        isNewFish = !Data.onceTameFishes.Contains(id);
        if (isNewFish)
            Data.onceTameFishes.Add(id);
        Save.fishData.SetDirty();

        var fish = PondRules.Roll(id, PondRules.QualityAt(PondRules.OddsAt(Data.fishpondLevel), Rng.Value));
        SAUtils.EX_FishpondEventReport(id, fish.quality, Tables.TBFishSituationConfig.Get(id).Character);

        if (isAuto && StopsAuto(fish))
            SetAuto(false);
        if (isAuto)
            SellFish(fish);
        else
            rewardFish = fish;
        GameEvents.PlayFishingAni.BroadCast();
    }

    public void ShowReward()
    {
        if (rewardFish is null)
            return;
        m_rewardPage = UIModule.Instance.OpenPage(EUIPageType.UI_Fish_Detail, rewardFish, isNewFish);
        m_rewardPage.Forget();
        (rewardFish, isNewFish) = (null, false);
    }

    private static bool StopsAuto(FishEquipData fish)
    {
        var rival = EquippedRivalOf(fish);
        return Data.autoCatch.ElementAtOrDefault(fish.quality - 1)
            || (rival.atk <= fish.atk && rival.hp <= fish.hp && rival.hit <= fish.hit);
    }
}

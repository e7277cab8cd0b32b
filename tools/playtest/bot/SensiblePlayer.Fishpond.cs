namespace Tidemarch.Playtest.Bot;

// The fishpond: casts for the fish that the battle caught, keeps the one of each two with more attack, and raises the pond.
internal sealed partial class SensiblePlayer
{
    private const int MostCastsAVisit = 20;
    private const string Offer = "UI_Fish_Detail";
    private const string Question = "UI_TwiceVerify";

    private void VisitFishpond()
    {
        if (LockSystem.IsLocked(LockId.Fishpond) || !TryTap("FishBtn"))
            return;
        for (int cast = 0; cast < MostCastsAVisit && FishSystem.Data.catchFishPool.Count > 0 && TryTap("Rod", 0); cast++)
        {
            if (!Within(3, () => Controls.IsShown(Offer)))
                break;
            Session.Wait(0.3);
            bool sell = LosesAttack();
            TapAndSettle($"{Offer}/{(sell ? "SellBtn" : "EquipBtn")}");
            // Should the arrow have been missed, the pond still asks before a fish better in every stat is given up.
            if (!sell && Controls.IsShown(Question) && TryTap($"{Question}/NoBtn") && TryTap($"{Offer}/SellBtn"))
                TryTap($"{Question}/YesBtn");
        }
        if (FishSystem.CanAffordLevel && TryTap("LevelBtn"))
            TryTap("UpLevelBtn");
        WayHome.Go();
    }

    /// <summary>
    /// Whether the new fish has less attack than the one in its slot, by the arrow beside its first stat. A player keeps
    /// the fish with more attack, which the hero's damage follows: the pond asks only where one is better in all three.
    /// </summary>
    private static bool LosesAttack() => Controls.Find($"{Offer}/NewFish").FirstOrDefault()?
        .GetAllInChildren<Image>(includeInactive: true).FirstOrDefault(image => image.Name == "Arrow")
        is { Object.IsActive: true, Sprite.Name: Art.Down };
}

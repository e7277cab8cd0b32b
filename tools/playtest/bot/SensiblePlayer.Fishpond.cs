namespace Tidemarch.Playtest.Bot;

// The fishpond: casts for the fish that the battle caught, keeps the better of each two, and raises the pond.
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
            TapAndSettle($"{Offer}/EquipBtn");
            // The pond asks before a better fish is given up: then the new one is sold instead.
            if (Controls.IsShown(Question) && TryTap($"{Question}/NoBtn") && TryTap($"{Offer}/SellBtn"))
                TryTap($"{Question}/YesBtn");
        }
        if (FishSystem.CanAffordLevel && TryTap("LevelBtn"))
            TryTap("UpLevelBtn");
        WayHome.Go();
    }
}

namespace Tidemarch.Playtest.Monkey;

/// <summary>What must hold whatever the player does. Runs inside the game, and throws on a breach.</summary>
internal static class Soundness
{
    public static void CheckBalances()
    {
        if (GameDataModule.Instance?.PlayerData is not { IsValid: true } save)
            return;
        var equipment = save.equipmentData.data;
        ItemData[] owned =
        [
            .. save.currencyData.data.CurrencyPackage, .. save.skillData.data.SkillPackage, .. save.mateData.data.MatePackage,
            .. equipment.WeaponPackage, .. equipment.RingPackage, .. equipment.NeckPackage,
        ];
        if (Array.Find(owned, item => item.Count < 0) is { } debt)
            throw new InvalidOperationException($"The player owns {debt.Count} of item {debt.Id}.");
    }

    /// <summary>Goes home, where the battle must be seen and running.</summary>
    public static void CheckWayHome()
    {
        WayHome.Go();
        // The hero's death slows time for a moment.
        Session.WaitUntil(() => Time.Scale == 1);
        if (Camera.Main is not { IsActiveAndEnabled: true })
            throw new InvalidOperationException("The home screen shows, but the battle is not drawn.");
    }
}

namespace Tidemarch.Game.UI.Main.Hud;

// In the arena every fish has a bar from the start.
public sealed partial class UI_BattleInfo_Page
{
    private void OnFishSpawn(BaseFishFightFish fish)
    {
        if (SleepModeSystem.isSleepModeOn)
            return;
        ShowHPBar(fish.Health);
        ShowLevelBg(fish);
    }

    private void ShowLevelBg(BaseFishFightFish fish)
    {
        if (!healthToHpBarMap.TryGetValue(fish.Health, out var bar))
            return;
        bar.CheckLevelBg(fish.Level);

        // Whatever changes the badge may have changed the fish's size too.
        bar.Follower.offset.Y = fish.Health.HpBarHeight * fish.Trans.LocalScale.Y;
    }
}

namespace Tidemarch.Game.UI.Main.Hud;

// The bar of a fish in the arena never hides, and has a level badge and an experience fill besides.
public sealed partial class UI_BattleInfo_HPBar
{
    private const float LeastMaxExp = 1e-7f;

    private SceneObject levelGo = null!;
    private Label levelTxt = null!;
    private Image Level_Bg = null!;
    private Image ExpBar = null!;

    /// <summary>Colours an opponent's badge by how it compares with the player's fish, whose own badge stays white.</summary>
    public void CheckLevelBg(int monsterLevel)
    {
        if (AssociatedHealth?.Owner.PawnType == EPawnType.FishPlayer)
            return;
        ShowBadge((monsterLevel - FishFightSystem.Instance.curFishPlayerLevel) switch
        {
            > 0 => ArenaArt.StrongerBadge,
            0 => ArenaArt.EqualBadge,
            < 0 => ArenaArt.WeakerBadge,
        });
    }

    private void DressAsFish(string fill, string track)
    {
        autoHide = false;
        Dress(fill, track, FishPlayerChangeBufferBar, NormalHeight);
        ShowBadge(ArenaArt.PlayerBadge);
        levelGo.SetActive(true);
        levelTxt.Text = (AssociatedHealth?.Owner is BaseFishFightFish fish ? fish.Level : 1).ToString();
        ExpBar.FillAmount = 0;
        foreach (var image in new[] { HPBar, HPBGBar, HPChangeBufferBar })
            image.SetNativeSize();
    }

    private void ShowBadge(string sprite) => Level_Bg.Sprite = Assets.Load<Sprite>(sprite);

    private void OnExpChange(float currentExp, float maxExp, int level, BaseHealth health)
    {
        if (maxExp < LeastMaxExp || health != AssociatedHealth)
            return;
        ExpBar.FillAmount = Mathx.Clamp01(currentExp / maxExp);
        levelTxt.Text = level.ToString();
    }
}

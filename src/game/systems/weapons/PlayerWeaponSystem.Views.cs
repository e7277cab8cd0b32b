namespace Tidemarch.Game.Systems.Weapons;

// What every view of a weapon shares: its three stars and the upgrade pop-up.
public sealed partial class PlayerWeaponSystem
{
    public const int StarCount = 3;

    /// <summary>The colours that a star goes through, in order.</summary>
    public IReadOnlyList<EStarColor> ColorList { get; } = Enum.GetValues<EStarColor>();

    /// <summary>Indexed by <see cref="EStarColor"/>; empty until all are loaded.</summary>
    public List<Sprite?> starSprites { get; private set; } = [];

    /// <summary>Each star level raises the next of the three stars by one colour, until all are orange.</summary>
    public List<EStarColor> CalculateStarColors(int starLevel) =>
    [
        .. Enumerable.Range(0, StarCount).Select(position =>
            (EStarColor)Math.Clamp((starLevel - position + StarCount - 1) / StarCount, 0, (int)EStarColor.Orange)),
    ];

    public void SetStarSprites(int starLevel, IReadOnlyList<Image> images)
    {
        Log.Info($"SetStarSprites:{images.Count}    {starLevel}    {starSprites.Count}");
        try
        {
            var colours = CalculateStarColors(starLevel);
            for (int i = 0; i < images.Count; i++)
                images[i].Sprite = starSprites[(int)colours[i]];
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Error($"SetStarSprites 异常:{exception.Message} 堆栈:{exception.StackTrace}");
        }
    }

    public void OpenWeaponUpUI(WepaonItemData weaponItem, WeaponConfig config)
    {
        UIModule.Instance.Show<WeaponUpgradeUI>(EUIPageType.WeaponUpUI, page => page.SetContent(weaponItem, config));
    }

    private async Task LoadStarSprites()
    {
        // Side by side: one after another, the last would arrive only after the hero's tab can be opened.
        var loads = ColorList.Select(colour => Assets.LoadAsync<Sprite>(NameUtil.GetStarSpNameByType(colour))).ToList();
        List<Sprite?> sprites = [];
        foreach (var load in loads)
            sprites.Add(await load);
        starSprites = sprites;
    }
}

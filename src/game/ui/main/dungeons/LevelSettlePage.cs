/*
 * Fills the laid-out dialog from the currency, amount and dungeon type given at opening, plays the
 * reward sound when shown, and closes itself on OnOKClick.
 */
namespace Tidemarch.Game.UI.Main.Dungeons;

/// <summary>Shows the currency that a won dungeon run has paid.</summary>
public sealed partial class LevelSettlePage : UIPageBase<SettleDisplayArgs>
{
    private CurrencyItem m_currency = null!;
    private Image m_scene = null!;

    public override EUIPageType PageType => EUIPageType.Main_Level_SubTab_LevelSettle;

    public void OnOKClick() => CloseSelf();

    protected override void OnOpen(SettleDisplayArgs args)
    {
        m_currency.isAutoUpdate = false;
        m_currency.RefreshView(args.currencyId, args.currencyValue);
        // A dungeon type without art keeps the scene picture as Layout left it.
        if (DungeonAsset.Of(args.dungeonType) is { } art)
            m_scene.Sprite = Assets.Load<Sprite>(art.Scene);
    }

    protected override void OnShow() => SoundModule.Instance.PlayOneShot(SoundId.Reward);
}

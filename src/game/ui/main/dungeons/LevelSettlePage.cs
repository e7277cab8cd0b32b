namespace Tidemarch.Game.UI.Main.Dungeons;

using Tidemarch.Engine.Assets;
using Tidemarch.Engine.UI.Graphics;
using Tidemarch.Game.Framework.Modules;
using Tidemarch.Game.Systems.Levels;
using Tidemarch.Game.UI.Framework.Config;
using Tidemarch.Game.UI.Framework.Pages;
using Tidemarch.Game.UI.Framework.Widgets.Displays;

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
        if (DungeonAsset.Of(args.dungeonType) is { } art)
            m_scene.Sprite = Assets.Load<Sprite>(art.Scene);
    }

    protected override void OnShow() => SoundModule.Instance.PlayOneShot(SoundId.Reward);
}

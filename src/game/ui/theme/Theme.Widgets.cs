namespace Tidemarch.Game.UI.Theme;

// The common widgets, ready to drop into a layout.
public static partial class Theme
{
    /// <summary>One icon cell of any kind, with a frame of the given side.</summary>
    public static Node Cell<T>(out T cell, float side = CellSize)
        where T : BaseIconItem, new() => View(CellTemplate<T>(side), out cell);

    /// <summary>As <see cref="Prototype{T}"/>, for an icon cell with a frame of the given side.</summary>
    public static T CellPrototype<T>(float side)
        where T : BaseIconItem, new() => CellTemplate<T>(side).Build().Require<T>();

    /// <summary>A <see cref="GridView"/> whose cells scroll in an empty column or grid. It needs a height or a flex.</summary>
    public static Node ScrollList(out GridView list, Node content) => ScrollingList(out list, Scroll(content), content);

    /// <summary>A <see cref="GridView"/> whose cells scroll sideways in an empty row. It needs a height.</summary>
    public static Node SideList(out GridView list, Node content) => ScrollingList(out list, SideScroll(content), content);

    /// <summary>A gold button that plays an advertisement and then rewards. Its video mark goes when ads are off.</summary>
    public static Node AdButton(
        out ADButton button, Words text, string adEvent, int adId, EAdsTrigger trigger, Action? onReward = null)
    {
        button = new ADButton { adEventTxt = adEvent, adName = adId, adsTrigger = trigger };
        if (onReward is not null)
            button.onAdShowEnd.Bind(onReward);
        var mark = Picture(Art.Video, 60).Named("AdMark").As(out button.AdShowObj);
        return Face(ButtonColor.Gold, Row(mark, ButtonText(text)).Gap(Snug).Centered())
            .Named("AdButton").With(button).WithPressFeedback();
    }

    /// <summary>A dark capsule that follows one of the player's balances: a <see cref="CurrencyItem"/>.</summary>
    public static Node Balance(ECurrencyNameId currency, float width = 256) => Group(
            Picture(null, 68).Named("Icon").At(Anchor.Left, -4).As(out Image icon),
            Caption().Named("Count").Right().Fill(68, 0, 22, 0).As(out Label count))
        .Named($"{currency}Balance").On(Art.Pill).Size(width, 64)
        .With(new CurrencyItem { Icon = icon, Count = count, isAutoUpdate = true, CurrencyNameId = currency });

    /// <summary>An icon beside an outlined amount, which the page fills.</summary>
    public static Node CurrencyLine(out CurrencyItem item, float iconSide = 56) =>
        Amount(null, iconSide: iconSide).Part("Icon", out Image icon).Part("Cost", out Label count)
            .With(item = new CurrencyItem { Icon = icon, Count = count });

    /// <summary>A framed icon with an amount at its foot, which the page fills: a task's reward.</summary>
    public static Node CurrencyCell(out CurrencyItem item, float side = 112) =>
        Framed(null, EQuality.C, side).Named("Reward").As(out Image frame).Part("Icon", out Image icon)
            .Add(Small().Named("Count").Right().Size(side - 12, 34).At(Anchor.BottomRight, 8, 4).As(out Label count))
            .With(item = new CurrencyItem { Icon = icon, Count = count, Frame = frame });

    private static Template CellTemplate<T>(float side)
        where T : BaseIconItem, new() => Views.Template<T>(typeof(T).Name, cell => cell.Layout(side));

    // The tutorial's paths go through these names.
    private static Node ScrollingList(out GridView list, Node viewport, Node content) =>
        Stack(viewport.Named("Viewport")).Named("Scroll View").With(list = new GridView { GridContentTrans = content.Rect });
}

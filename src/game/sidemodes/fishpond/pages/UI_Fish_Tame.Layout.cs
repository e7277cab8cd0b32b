/*
 * Builds the dialog in which the player ticks the qualities that stop automatic taming. Repeat
 * collects one toggle per choice in toggleGroup, in the order of the qualities. OnShow and
 * OnStartClick match these toggles to the saved flags by position alone, so the order here must
 * stay that of autoCatch.
 */
namespace Tidemarch.Game.SideModes.FishPond.Pages;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class UI_Fish_Tame
{
    public override Node Layout() => Dialog(TextId.PondAuto, OnCloseClick,
        PondArt.Banner(
            PondArt.Creature(PondArt.Pufferfish, 170), Picture(PondArt.AutoOn, 190), PondArt.Creature(PondArt.Jelly, 170)),
        Heading(TextId.PondStopAt).Sized(TextSize.Medium).Centered(),
        Inset(WideGrid(4, Repeat((int)EQuality.SS, toggleGroup, i => Choice(EQuality.E + i))).Centered()),
        Note(TextId.PondAutoNote).Centered(),
        GoldButton(TextId.PondAutoStart, OnStartClick).Named("StartBtn"));

    /// <summary>
    /// The tick is assigned while Card's arguments are evaluated, which is why the Toggle made
    /// later in the chain can take it as its checkmark.
    /// </summary>
    private static Node Choice(EQuality quality) => Card(
            Framed(PondArt.Fish, quality, 128).Add(PondArt.QualityBadge((int)quality).At(Anchor.TopLeft, -16, -12)),
            Picture(Art.CheckBox, 60).Add(Picture(Art.Tick, 68).At(Anchor.Center, 6, -6).As(out SceneObject tick)))
        .Named($"Stop{quality}").Pad(Spacing, Margin, Spacing, Roomy).With(new Toggle { Checkmark = tick }).WithPressFeedback();
}

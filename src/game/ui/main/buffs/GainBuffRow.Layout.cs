/*
 * Builds the node tree of one buff row and hands the controls that change later to the fields of
 * the class. View creates the component, Layout writes its fields through out arguments, and the
 * component is then attached to the finished tree. Refresh and RefreshTimeDown therefore need a
 * row that came from View.
 */
namespace Tidemarch.Game.UI.Main.Buffs;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class GainBuffRow
{
    // A hundred degrees a second.
    private const float SecondsPerTurn = 3.6f;

    /// <summary>
    /// The component is created first because Layout is an instance method that fills that
    /// component's own fields.
    /// </summary>
    public static Node View(out GainBuffRow row, string background, string flask, int nameId, Action onStart) =>
        (row = new GainBuffRow()).Layout(background, flask, nameId, onStart).With(row);

    /// <summary>
    /// The start button and the "Running" well have the same 230 by 108 size in one column, and
    /// RefreshTimeDown shows one or the other, so swapping them keeps the row's shape.
    /// </summary>
    private Node Layout(string background, string flask, int nameId, Action onStart) => Row(
            Group(
                    Picture(Art.Glow, 200).At(Anchor.Center, 0, -16),
                    Picture(flask, 144).At(Anchor.Center, 0, -20).Bobbing(5),
                    Pill(Small(TextId.LevelPrefix), Small().Named("Level").As(out m_level)).Gap(0).MinSize(0, 44).At(Anchor.Bottom))
                .Size(160, 196),
            Column(
                    Headline(nameId).Sized(TextSize.Large).Left(),
                    Caption().Named("Effect").Left().Tint(Palette.Gold).As(out m_effect),
                    Bar(BarColor.Green).As(out m_slider).Part("Text", out m_progress))
                .Gap(Snug).Flex(),
            Column(
                    GoldButton(TextId.BuffStart, onStart).Named("StartBtn").Size(230, 108).As(out m_getBtn),
                    Well(
                            Row(Picture(Art.Halo, 44).Tint(Palette.Lime).Spinning(SecondsPerTurn), Caption(TextId.BuffRunning).Tint(Palette.Lime))
                                .Gap(Snug).Centered(),
                            Small().Named("Left").As(out m_getCDText))
                        .Named("Running").On(Art.CardNavy).Pad(Snug, Snug, Snug, Spacing).Gap(0).Centered().Size(230, 108).As(out m_getCD),
                    Small().As(out m_time))
                .Named("Action").Gap(Snug).Width(230))
        .On(background).Pad(Roomy, Roomy, 28, Margin).Gap(Roomy).Height(250);
}

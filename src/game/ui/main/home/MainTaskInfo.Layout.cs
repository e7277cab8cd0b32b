/*
 * Builds the main task bar: the reward with its count, then a column that holds the title or a
 * done mark, the description, and a closing text for when no task is left. RefreshUI picks which
 * of them are visible. The whole bar is one button that leads to OnClaimTaskReward.
 */
namespace Tidemarch.Game.UI.Main.Home;

using static Tidemarch.Game.UI.Theme.Theme;

public sealed partial class MainTaskInfo
{
    public const float Height = 104;

    /// <summary>
    /// The glow begins at zero opacity and appears only when Blink drives the canvas group taken
    /// here.
    /// </summary>
    public Node Layout() => Row(
            Picture("Home_TaskGlow").Named("Glow").Fill(-10).Faded(0).As(out rewardCanvasGroup),
            Group(Picture(null, 62).Named("Icon").At(Anchor.Top).As(out Image icon),
                    Small().Named("Count").Size(92, 32).At(Anchor.Bottom).As(out Label count))
                .Named("Reward").Size(84, 84).As(out taskReward).With(currencyItem = new CurrencyItem { Icon = icon, Count = count }),
            Column(
                    Small().Named("TaskTitleText").Left().Tint(Palette.Gold).As(out TaskTitleText),
                    Row(Picture(Art.Tick, 32), Small(TextId.MainTaskDone).Tint(Palette.Lime)).Named("Done").Gap(Snug).Hidden()
                        .As(out mainTaskIsEnd),
                    Caption().Named("TaskInfoText").Sized(TextSize.Small).Left().As(out TaskInfoText),
                    Caption(TextId.MainTasksOver).Named("TipText").Sized(TextSize.Small).Tint(Palette.Gold).Hidden().As(out TipText))
                .Gap(Hairline).Flex())
        .On("Home_Task").Pad(Spacing, 0, Roomy, 0).Gap(Snug).Size(470, Height).OnClick(OnClaimTaskReward).Badged(EnumRedPointKey.MainTask);
}

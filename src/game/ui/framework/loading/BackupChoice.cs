namespace Tidemarch.Game.UI.Framework.Loading;

using Tidemarch.Engine.Scene;
using Tidemarch.Engine.UI.Controls;
using Tidemarch.Engine.UI.Text;
using Tidemarch.Game.Framework;
using Tidemarch.Game.UI.Theme.Building;
using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The dialog of the title screen that offers the backups of a save that cannot be loaded, newest first.</summary>
internal static class BackupChoice
{
    /// <summary>The most backups offered; a start keeps fewer of each game.</summary>
    public const int Shown = 6;

    private const float RowWidth = 780;

    public static Node Build(out SceneObject choice, out Label message, Button[] buttons, Label[] labels) => Prompt(FixedTexts.ChooseBackup,
            Body().Named("Message").As(out message),
            Column(Enumerable.Range(0, Shown).Select(i => BlueButton(default).Named($"Backup{i}").Width(RowWidth)
                    .As(out buttons[i]).Part("Text", out labels[i])))
                .Named("Backups").Gap(Spacing).Centered())
        .Named("BackupChoice").As(out choice).Hidden();
}

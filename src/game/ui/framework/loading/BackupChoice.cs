namespace Tidemarch.Game.UI.Framework.Loading;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The dialog of the title screen that offers the backups of a save that cannot be loaded, newest first.</summary>
internal static class BackupChoice
{
    public const int Shown = SaveBackup.MostOffered;

    private const float RowWidth = 780;

    /// <param name="newGame">Offered beside the backups only when the start found no save at all.</param>
    public static Node Build(out SceneObject choice, out Label message, Button[] buttons, Label[] labels, out Button newGame) =>
        Prompt(FixedTexts.ChooseBackup,
            Body().Named("Message").As(out message),
            Column(Enumerable.Range(0, Shown).Select(i => BlueButton(default).Named($"Backup{i}").Width(RowWidth)
                    .As(out buttons[i]).Part("Text", out labels[i])))
                .Named("Backups").Gap(Spacing).Centered(),
            GreenButton(FixedTexts.NewGame).Named("NewGame").As(out newGame))
        .Named("BackupChoice").As(out choice).Hidden();
}

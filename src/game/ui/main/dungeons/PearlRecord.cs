namespace Tidemarch.Game.UI.Main.Dungeons;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The player's best run in the pearl dungeon, as its selection and its settlement show it.</summary>
internal static class PearlRecord
{
    public static Node Layout(out Label chests, out Label bestDamage) => Plaque(
        Row(
                Picture(Art.Chest, 116).Add(Headline().Named("Chests").At(Anchor.BottomRight, -10, -6).As(out chests)),
                Column(
                        Caption(TextId.PearlRecord).Left().Tint(Palette.Sky),
                        Headline().Named("BestDamage").Sized(TextSize.Large).Left().Tint(Palette.Gold).As(out bestDamage))
                    .Gap(Hairline))
            .Gap(40).Centered());

    /// <param name="bestStage">The stage reached. Each one before it is a chest.</param>
    /// <param name="chests">Gets the number of chests, or nothing before the first.</param>
    /// <param name="bestDamage">Gets the saved damage.</param>
    public static void Show(int bestStage, Label chests, Label bestDamage)
    {
        chests.Text = bestStage > 1 ? $"{bestStage - 1}" : "";
        bestDamage.Text = GameDataModuleUtil.FormatText(
            TextId.PearlBestDamage,
            NumUtil.BigIntegerToString(GameData.Player.levelData.data.PearlBestDamage, "F2", "F2"));
    }
}

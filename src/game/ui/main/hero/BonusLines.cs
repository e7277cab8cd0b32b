namespace Tidemarch.Game.UI.Main.Hero;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>The pair of bonuses that contracts and collections give, as outlined lines with their emblems.</summary>
internal static class BonusLines
{
    public static Node Attack(out Label text) => Bonus(Art.Sword, "AtkEffect", out text);

    public static Node Health(out Label text) => Bonus(Art.Heart, "HpEffect", out text);

    private static Node Bonus(string emblem, string name, out Label text) =>
        Row(Picture(emblem, 56), Caption().Named(name).Tint(Palette.Lime).As(out text)).Gap(Snug).Centered();
}

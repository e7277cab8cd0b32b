/*
 * Shows a fixed dialog with four rules of the talent tree, each an icon beside a text; it reads no
 * player data, and its buttons do nothing but close it.
 */
namespace Tidemarch.Game.UI.Main.Hero.Talents;

using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>Explains the talent tree.</summary>
public sealed class UI_TalentInfo : UIPageBase
{
    public override EUIPageType PageType => EUIPageType.UI_TalentInfo;

    public override Node Layout() => Dialog(TextId.TalentInfoTitle, OnCloseClick,
        Rule(Art.Item(ECurrencyNameId.RainbowStone), TextId.TalentRuleStones),
        Rule("ArenaFish_Player", TextId.TalentRuleEffects),
        Rule(Art.Up, TextId.TalentRuleRows),
        Rule(Art.Diamond, TextId.TalentRuleReset),
        GoldButton(TextId.GotIt, OnCloseClick).Named("OkBtn"));

    public void OnCloseClick() => CloseSelf();

    /// <summary>
    /// The icon keeps its framed size, and the text flexes into what is left of the strip.
    /// </summary>
    private static Node Rule(string icon, int text) => Strip(Framed(icon, EQuality.C, 124), Body(text).Flex()).Pad(Roomy, Spacing);
}

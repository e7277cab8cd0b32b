namespace Tidemarch.Game.UI.Main.Hero.Talents;

using System.Globalization;
using Tidemarch.Game.UI.Theme;
using static Tidemarch.Game.UI.Theme.Theme;

/// <summary>What a talent gives at one level, to the hero and in the fish fight.</summary>
public sealed class TalentEffectBox : UiComponent
{
    private const float SharedHeight = 72;
    private const float FullHeight = 164;

    // As many decimals as a float holds, none of them trailing zeros.
    private const string PercentDigits = "0.#####";

    private Label m_playerEnhance = null!;
    private Label m_fishEnhance = null!;

    public static Node View(out TalentEffectBox box, int name, Color color) =>
        Theme.View(Views.Template<TalentEffectBox>(nameof(TalentEffectBox), view => view.Layout(name, color)), out box);

    /// <param name="row">The talent.</param>
    /// <param name="level">The level whose effects are shown.</param>
    /// <param name="shown">Whether the box applies at all.</param>
    /// <param name="alone">Whether the other box is hidden, so that this one takes its room too.</param>
    public void Show(OrdinaryTalentConfig row, int level, bool shown, bool alone)
    {
        Object.SetActive(shown);
        Rect.Height = alone ? FullHeight : SharedHeight;
        m_playerEnhance.Text = Effect(NameUtil.GetAttrNameIDByType(row.PlayerPropertyType),
            row.PlayerPropertyInitialValue, row.PlayerPropertyTalentUp, level) + " / ";
        m_fishEnhance.Text = Effect(NameUtil.GetAttrNameIDByType(row.PlayerFishPropertyType),
            row.PlayerFishPropertyInitialValue, row.PlayerFishPropertyTalentUp, level);
    }

    /// <summary>
    /// The bonus in the decimals that the table is written in: five levels of 0.02 read "+10%", where their sum as a float
    /// would read "+9.999999%". Play goes on using the float sum.
    /// </summary>
    private static string Effect(int nameId, float initial, float perLevel, int level)
    {
        decimal percent = ((decimal)initial + (decimal)perLevel * level) * 100;
        return $"{GameDataModuleUtil.TranslateText(nameId)}+{percent.ToString(PercentDigits, CultureInfo.InvariantCulture)}%";
    }

    private Node Layout(int name, Color color) => Strip(
            Note(name).Width(110),
            Line().Named("Player").Sized(TextSize.Small).Tint(color).As(out m_playerEnhance),
            Line().Named("Fish").Sized(TextSize.Small).Tint(color).As(out m_fishEnhance))
        .Gap(Snug);
}

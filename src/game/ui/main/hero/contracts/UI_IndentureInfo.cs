/*
 * Writes the strength range and the chance of each quality into the labels that Layout gathered in
 * m_lines, once the page opens.
 */
namespace Tidemarch.Game.UI.Main.Hero.Contracts;

/// <summary>The chance of each quality in a contract draw.</summary>
public sealed partial class UI_IndentureInfo : UIPageBase
{
    private readonly Dictionary<EQuality, (Label Strength, Label Odds)> m_lines = [];

    public override EUIPageType PageType => EUIPageType.MainRoleSubTab_Indenture_Info;

    public void OnCloseClick() => CloseSelf();

    protected override void OnOpen()
    {
        foreach (var (quality, (strength, odds)) in m_lines)
        {
            var row = GameData.Tables.TBContractQualityConfig.Get((int)quality);
            strength.Text = GameDataModuleUtil.FormatText(
                TextId.ContractStrengthRange, NumUtil.FloatToString(row.LowerLimit * 100, "0"),
                    NumUtil.FloatToString(row.UpperLimit * 100, "0"));
            // The table holds fractions: a chance of 0.0125 becomes 1.2500, with four decimals,
            // while the range above is shown in whole percent.
            odds.Text = GameDataModuleUtil.FormatText(TextId.Odds, NumUtil.FloatToString(row.Probability * 100, "F4"));
        }
    }
}

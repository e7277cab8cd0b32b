namespace Tidemarch.Game;

// PENDING: the tutorial page.
public sealed class UI_NewbieGuide
{
    /// <summary>True while no tutorial step runs.</summary>
    public static bool isNewbieGuideStandby = true;
}

namespace Tidemarch.Game.Boot.Catalogue;

using Tidemarch.Engine.Assets;
using Tidemarch.Game.SideModes.SeaBed.Mine;
using Tidemarch.Game.SideModes.SeaBed.Mine.Board;
using Tidemarch.Game.SideModes.SeaBed.Research;
using Tidemarch.Game.UI.Theme.Building;

public static partial class Catalogue
{
    private static void RegisterSeaBed()
    {
        Assets.RegisterTemplate(MineTemplates.MapAddress, MineTemplates.Map);
        Assets.RegisterTemplate(MineTemplates.CanvasAddress, MineTemplates.Canvas);
        Views.RegisterPage<UI_MinePage>();
        Views.RegisterPage<UI_MineDesc>();
        Views.RegisterPage<UI_SearchPage>();
    }
}

/*
 * Registers the mine's map and canvas as templates at fixed addresses, and the mine and search
 * pages by type.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterSeaBed()
    {
        Assets.RegisterTemplate(MineTemplates.MapAddress, MineTemplates.Map);
        Assets.RegisterTemplate(MineTemplates.CanvasAddress, MineTemplates.Canvas);
        PageTemplates.Register<UI_MinePage>();
        PageTemplates.Register<UI_MineDesc>();
        PageTemplates.Register<UI_SearchPage>();
    }
}

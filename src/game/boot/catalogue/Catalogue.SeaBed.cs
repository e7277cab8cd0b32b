namespace Tidemarch.Game.Boot.Catalogue;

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

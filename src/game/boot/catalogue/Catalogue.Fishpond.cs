/*
 * Registers the fish pages by their types; Register in Catalogue runs this between the shop and
 * the arena.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterFishpond()
    {
        PageTemplates.Register<UI_Fish>();
        PageTemplates.Register<UI_Fish_Detail>();
        PageTemplates.Register<UI_Fish_Tame>();
        PageTemplates.Register<UI_Fish_UpLevel>();
        PageTemplates.Register<UI_Fish_Show>();
        PageTemplates.Register<UI_Fish_Info>();
    }
}

namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterFishpond()
    {
        Views.RegisterPage<UI_Fish>();
        Views.RegisterPage<UI_Fish_Detail>();
        Views.RegisterPage<UI_Fish_Tame>();
        Views.RegisterPage<UI_Fish_UpLevel>();
        Views.RegisterPage<UI_Fish_Show>();
        Views.RegisterPage<UI_Fish_Info>();
    }
}

/*
 * Sets up the arena's layers, then registers its mode, its player, a body for each fish picture
 * and its pages. The bodies follow from picture addresses, so RegisterFiles must come first.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private static void RegisterFishFight()
    {
        ArenaLayers.Configure();
        Assets.RegisterTemplate(ArenaTemplates.ModeAddress, ArenaTemplates.Mode);
        Assets.RegisterTemplate(ArenaTemplates.PlayerAddress, ArenaTemplates.Player);
        foreach (string picture in AddressesBeginning(FishBodies.PicturePrefix))
            Assets.RegisterTemplate(FishBodies.Address(picture), () => FishBodies.Build(picture));

        PageTemplates.Register<UIFishFightBattleMainPage>();
        PageTemplates.Register<UI_FishFight_Pause_Tip>();
    }
}

/*
 * Fills the asset registry when GameBoot starts the game, before the camera rig and the root are
 * built. Register takes the files under the content folder first, then calls each area's own
 * method, which adds templates built in code.
 */
namespace Tidemarch.Game.Boot.Catalogue;

/// <summary>Every asset of the game, by address. Each area lists its templates in a part of this class.</summary>
public static partial class Catalogue
{
    public const string TableLabel = DataTableModule.k_TableAssetLable;

    public static void Register(string contentFolder)
    {
        // Must stay first: the battle and the arena derive templates from the picture addresses
        // registered here, and would find none.
        RegisterFiles(contentFolder);
        RegisterBattle();
        RegisterSkills();
        RegisterOffers();
        RegisterShop();
        RegisterFishpond();
        RegisterFishFight();
        RegisterHeroPages();
        RegisterActivities();
        RegisterGuides();
        RegisterSeaBed();
        RegisterPopups();
        RegisterHome();
    }

    private static void RegisterFiles(string contentFolder)
    {
        Assets.RegisterFiles(Path.Combine(contentFolder, "art"), "*" + BuiltPicture.Extension, Sprite.FromFile);
        Assets.RegisterFiles(Path.Combine(contentFolder, "audio"), "*.wav", AudioClip.FromWavFile);
        // Only the tables get a label, the one that DataTableModule defines, so they can be asked
        // for as a group.
        Assets.RegisterFiles(Path.Combine(contentFolder, "tables"), "*.bytes", path => new BinaryAsset(File.ReadAllBytes(path)), TableLabel);
    }
}

/*
 * Sets up the battle layers and registers what a battle instantiates: the game modes, partner, tap
 * pawn and drop at fixed addresses, then a template per monster picture and an animator per mate
 * picture. Those pictures are looked up among the addresses already registered, so RegisterFiles
 * has to run first.
 */
namespace Tidemarch.Game.Boot.Catalogue;

public static partial class Catalogue
{
    private const string MatePicturePrefix = "Mate_";

    private static void RegisterBattle()
    {
        BattleLayers.Configure();
        Assets.RegisterTemplate(GameModes.LaunchAddress, GameModes.Launch);
        Assets.RegisterTemplate(GameModes.MainAddress, GameModes.Main);
        Assets.RegisterTemplate(GameModes.SkillEditorAddress, GameModes.SkillEditor);
        Assets.RegisterTemplate(GameModePartner.PartnerAddress, HeroTemplates.Partner);
        Assets.RegisterTemplate(HeroTemplates.TapPawnAddress, HeroTemplates.TapPawn);
        Assets.RegisterTemplate(GameModeMain.DropAddress, HeroTemplates.Drop);

        // Every monster and mate that has a picture gets its template or animator.
        foreach (int id in IdsOfPictures(MonsterTemplates.PicturePrefix))
            Assets.RegisterTemplate(MonsterTemplates.Address(id), () => MonsterTemplates.Build(id));
        foreach (int id in IdsOfPictures(MatePicturePrefix))
            Assets.Register(Partner.AnimatorAddress(MatePicturePrefix + id), () => PartnerRig.CreateController(MatePicturePrefix + id));
    }

    /// <summary>
    /// What follows the prefix must be a whole number: Mate_12 gives 12, while Mate_12b makes
    /// int.Parse throw and stops the registration.
    /// </summary>
    private static IEnumerable<int> IdsOfPictures(string prefix) =>
        AddressesBeginning(prefix).Select(address => int.Parse(address[prefix.Length..]));

    // A copy, since the callers register more while they walk it.
    private static List<string> AddressesBeginning(string prefix) =>
        [.. Assets.Addresses.Where(address => address.StartsWith(prefix, StringComparison.Ordinal))];
}

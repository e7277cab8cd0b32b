namespace Tidemarch.Game.UI.Main.Home;

public sealed partial class UI_MainPage
{
    // What floats over the battle: the fight keeps clear of these while they are shown.
    private static readonly string[] s_covers =
    [
        "TopBar", "BattleSceneUI/SafeArea/LevelProgress", "BattleSceneUI/SafeArea/Entries/Left",
        "BattleSceneUI/SafeArea/Entries/LeftInner", "BattleSceneUI/SafeArea/Entries/Right", "BattleSceneUI/SafeArea/Entries/Packs",
        "BattleSceneUI/SafeArea/MainTask", "BattleSceneUI/SafeArea/Skills",
    ];

    private IEnumerable<UiRect> CoversOverTheBattle() =>
        s_covers.Select(path => (UiRect)Object.FindChild(path)!.Transform);
}

/*
 * Holds the battle world from InitGameModule, which must run before GameStart or any tick because
 * World is null until then, to ReleaseGameModule, which clears its actors and drops it. In
 * between, the update methods pass each tick straight on to World. Sub-scenes come and go in
 * routines that share one dictionary keyed by asset address, and each routine reports to World
 * once it is through.
 */
namespace Tidemarch.Game.Framework.Modules;

using System.Collections;
using Tidemarch.Engine.Assets;

/// <summary>Creates the battle world and ticks it. Disabling this component pauses the world.</summary>
public sealed class GamePlayModule : BaseGameModule, IUpdate, ILateUpdate, IFixedUpdate, ILateFixedUpdate
{
    private readonly Dictionary<string, SceneObject?> m_subScenes = [];

    public World World { get; private set; } = null!;

    public EGameModeType DefaultGameMode { get; init; }

    public GameModeConfig? GameModeConfig { get; init; }

    public override void InitGameModule()
    {
        GameModeConfig?.Init();
        World = new SceneObject("World").Add<World>();
    }

    public override void ReleaseGameModule()
    {
        World.ClearActor();
        World = null!;
    }

    public void GameStart() => World.ChangeGameMode(DefaultGameMode);

    public void OnUpdate(float delta) => World.OnUpdate(delta);

    public void OnLateUpdate(float delta) => World.OnLateUpdate(delta);

    public void OnFixedUpdate(float delta) => World.OnFixedUpdate(delta);

    public void OnLateFixedUpdate(float delta) => World.OnLateFixedUpdate(delta);

    /// <summary>Adds the template of that address to the scene, beside what is there.</summary>
    public void AddSubScene(string sceneAsset) => StartRoutine(LoadSubScene(sceneAsset));

    public void RemoveSubScene(string sceneAsset) => StartRoutine(UnloadSubScene(sceneAsset));

    private IEnumerator LoadSubScene(string sceneAsset)
    {
        AssetLoad<SceneObject> load = Assets.InstantiateAsync(sceneAsset);
        yield return load.Task;
        // Kept under its address because UnloadSubScene has only that address to find the instance
        // by.
        m_subScenes[sceneAsset] = load.Result;
        World.AddSubSceneFinish();
    }

    private IEnumerator UnloadSubScene(string sceneAsset)
    {
        m_subScenes.Remove(sceneAsset, out SceneObject? scene);
        Assets.ReleaseInstance(scene);
        // Puts the finish call one step of the routine after the release, not in the same one.
        yield return null;
        World.RemoveSubSceneFinish();
    }
}

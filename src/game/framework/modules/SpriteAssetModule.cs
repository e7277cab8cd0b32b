/*
 * Listens to SpriteAtlas.Requested from init to release; for each request the handler loads the
 * atlas name plus ".atlas", so "Icons" becomes "Icons.atlas", and hands the result to the callback
 * that came with the request.
 */
namespace Tidemarch.Game.Framework.Modules;

using Tidemarch.Engine.Assets;

/// <summary>Answers the engine's requests for sprite atlases. A failed load is not answered.</summary>
public sealed class SpriteAssetModule : BaseGameModule
{
    public override void InitGameModule() => SpriteAtlas.Requested += OnSpriteAtlasLoad;

    public override void ReleaseGameModule() => SpriteAtlas.Requested -= OnSpriteAtlasLoad;

    private static void OnSpriteAtlasLoad(string atlasName, Action<SpriteAtlas>? onLoadSpriteAtlasFinish) =>
        Assets.LoadAsync<SpriteAtlas>(atlasName + ".atlas").OnDone(load =>
        {
            if (load.Result is { } atlas)
                onLoadSpriteAtlasFinish?.Invoke(atlas);
        });
}

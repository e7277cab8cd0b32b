/*
 * Each late update places the layers at the camera's position times their ratios, so they scroll
 * at different speeds. LoadMapResById looks up a map row and starts one load per layer; each load
 * swaps its sprite in on arrival and releases the old one. These loads share m_mapRequest: a new
 * map or the component's release raises it, and a load that finds it changed gives its sprite
 * back.
 */
namespace Tidemarch.Game.Battle.Modes.Parts;

/// <summary>The backdrop: five layers that follow the camera, each at its own ratio, and the bounds of the map.</summary>
public sealed class GameModeLevelRes : ActorComponent<GameModeBase>, ILateUpdate
{
    private const float SurfaceLift = 2;
    public static readonly Vector2 MapUnit = new(2.56f, 5.12f);

    public int LevelScaleX = 5;
    public int LevelScaleY = 1;
    public Vector2 LevelBoundMin;
    public Vector2 LevelBoundMax;

    internal SpriteRenderer? m_levelBG, m_light, m_front, m_mid, m_surface;
    /// <summary>
    /// At ratio 1 a layer moves with the camera, at 0 it stays put; with the camera at x = 10 and a
    /// ratio of 0.5 it stands at x = 5.
    /// </summary>
    internal Vector2 m_bgRatio, m_lightRatio, m_frontRatio, m_midRatio, m_surfaceRatio;

    private Vector2 m_scale;
    private int m_mapRequest;

    public void OnLateUpdate(float delta) => UpdateMapRes();

    public void UpdateMapRes()
    {
        if (CameraHandler.Instance is not { } holder)
            return;

        var camera = holder.Trans.Position2D;
        Place(m_levelBG, camera * m_bgRatio);
        Place(m_light, camera * m_lightRatio);
        Place(m_front, camera * m_frontRatio);
        Place(m_mid, camera * m_midRatio);
        Place(m_surface, camera * m_surfaceRatio + new Vector2(0, SurfaceLift));
    }

    /// <summary>Completes at once; the layers change as their sprites arrive. An unknown id changes nothing.</summary>
    public Task LoadMapResById(int mapResId)
    {
        if (GameData.Tables.TBMapResConfig.GetOrDefault(mapResId) is not { } map)
            return Task.CompletedTask;

        m_mapRequest++;
        LoadLayer(m_levelBG, map.BG).Forget();
        LoadLayer(m_light, map.Light).Forget();
        LoadLayer(m_front, map.Front).Forget();
        LoadLayer(m_mid, map.Mid).Forget();
        LoadLayer(m_surface, map.Surface).Forget();
        return Task.CompletedTask;
    }

    public static void ReleaseMapAsset(SpriteRenderer? renderer)
    {
        if (renderer?.Sprite is not { } sprite)
            return;

        Log.Info(sprite.Name);
        Assets.Release(sprite);
    }

    /// <summary>
    /// With the default 5 by 1 units this is 12.8 by 5.12; later changes to LevelScaleX or
    /// LevelScaleY do not reach it.
    /// </summary>
    protected override void OnInit() => m_scale = new Vector2(LevelScaleX, LevelScaleY) * MapUnit;

    protected override void OnRelease()
    {
        m_mapRequest++;
        foreach (var layer in new[] { m_levelBG, m_light, m_front, m_mid, m_surface })
            ReleaseMapAsset(layer);
    }

    private static void Place(SpriteRenderer? layer, Vector2 position)
    {
        if (layer != null)
            layer.Transform.Position = new Vector3(position, 0);
    }

    private async Task LoadLayer(SpriteRenderer? layer, string address)
    {
        // The sprite's name is compared with the address, so a layer already showing the picture
        // is not loaded again.
        if (layer == null || layer.Sprite?.Name == address)
            return;

        var request = m_mapRequest;
        if (await Assets.LoadAsync<Sprite>(address) is not { } sprite)
            return;
        if (request != m_mapRequest)
        {
            Assets.Release(sprite);
            return;
        }

        // The old sprite goes only now, so the layer keeps its picture while the new one loads.
        ReleaseMapAsset(layer);
        layer.Enabled = true;
        layer.Sprite = sprite;
        layer.Size = m_scale;
    }
}

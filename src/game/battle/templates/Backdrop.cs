namespace Tidemarch.Game.Battle.Templates;

/// <summary>Builds a mode's level map. The pictures of every map share these heights, and tile sideways.</summary>
public static class Backdrop
{
    /// <summary>Wide enough for the lowest layer to cover the view at either end of a map; unseen tiles cost nothing.</summary>
    private const int WidthInMapUnits = 32;

    /// <param name="mode">The mode's object.</param>
    /// <param name="bounds">The water in which the camera stays.</param>
    /// <param name="magnification">1 fills a view of 13.4 units; a taller one needs more.</param>
    /// <param name="verticalParallax">Whether the sea bed sinks a little as the camera rises.</param>
    public static GameModeLevelRes AddTo(SceneObject mode, Rect bounds, float magnification, bool verticalParallax = true)
    {
        return mode.Add(new GameModeLevelRes
        {
            LevelScaleX = WidthInMapUnits,
            LevelBoundMin = bounds.Min,
            LevelBoundMax = bounds.Max,
            m_levelBG = Layer("BG", pixelsHigh: 1120, order: -3),
            m_bgRatio = Ratio(0.85f, 1),
            m_light = Layer("Light", pixelsHigh: 720, order: -2),
            m_lightRatio = Ratio(0.75f, 1),
            m_mid = Layer("Mid", pixelsHigh: 640, order: -1),
            m_midRatio = Ratio(0.6f, 0.9f),

            // The boss's shadow swims at order 0, between the far rocks and the sea bed.
            m_front = Layer("Front", pixelsHigh: 480, order: 1),
            m_frontRatio = Ratio(0.3f, 0.85f),
            m_surface = Layer("Surface", pixelsHigh: 240, order: 2),
            m_surfaceRatio = Ratio(0.5f, 1),
        });

        Vector2 Ratio(float x, float y) => new(x, verticalParallax ? y : 1);

        // All layers get one drawn size, so each is scaled back to the height of its pictures.
        SpriteRenderer Layer(string name, float pixelsHigh, int order)
        {
            var layer = mode.AddPicture(name, order: order);
            layer.SortingLayer = SortingLayers.Back;
            layer.Tiled = true;
            layer.Transform.LocalScale = new Vector3(magnification * pixelsHigh / Sprite.PixelsPerUnit / GameModeLevelRes.MapUnit.Y);
            return layer;
        }
    }
}

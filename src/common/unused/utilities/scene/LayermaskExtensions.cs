namespace KestroCommon;

public static class LayermaskExtensions
{
    /// <summary>The test is signed, so layer 31 never counts.</summary>
    public static bool ContainsLayer(this int mask, int layer) => (mask & 1 << layer) > 0;

    public static bool ContainsLayerOf(this int mask, SceneObject gameobject) => mask.ContainsLayer(gameobject.Layer);
}

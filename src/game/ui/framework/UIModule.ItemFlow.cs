/*
 * Plays the effect of icons flying to a target, such as a reward going to its counter. ItemFlow
 * starts FlyIcons without waiting for it; the icon template is loaded on first use and kept in
 * m_itemGo for later flights.
 */
namespace Tidemarch.Game.UI.Framework;

public sealed partial class UIModule
{
    public const string ItemFlowAddress = "ItemFlow";

    private const float FlightSpeed = 800;
    private const int FramesBetweenIcons = 5;
    private const int NearestStart = 10;
    private const int FarthestStart = 50;

    private Template? m_itemGo;

    /// <summary>Flies icons, one after another, from a ring around one point of the screen to another point.</summary>
    public void ItemFlow(Transform? parent, string iconName, int count, int randomRange, Vector3 worldFrom, Vector3 worldTo) =>
        FlyIcons(parent ?? m_pageRoot, iconName, count, worldFrom, worldTo).Forget();

    private async Task FlyIcons(Transform parent, string iconName, int count, Vector3 from, Vector3 to)
    {
        m_itemGo ??= await Assets.LoadAsync<Template>(ItemFlowAddress);
        var sprite = await Assets.LoadAsync<Sprite>(iconName);
        // Dividing by the canvas scale keeps the pace equal in canvas units: 800 pixels at scale 2
        // take 0.5 seconds.
        float seconds = Vector3.Distance(from, to) / (GetUICanvas().ScaleFactor * FlightSpeed);
        for (int i = 0; i < count; i++)
        {
            // Four icons start at 0, 90, 180 and 270 degrees, each 10 to 50 units out.
            var offset = Vector2.UnitY.Rotated(360f / count * i) * Rng.Range(NearestStart, FarthestStart);
            await Delay.Frames(FramesBetweenIcons);
            // Checked after every wait, because the parent may be destroyed between two icons.
            if (m_itemGo is null || !parent.Object.Exists())
                return;
            var icon = m_itemGo.Instantiate<Image>(parent);
            icon.Sprite = sprite;
            icon.Transform.Position = from + offset.WithZ();
            icon.Transform.TweenPosition(to, seconds).WithEase(Ease.OutQuad).OnComplete(icon.Object.Destroy);
        }
    }
}

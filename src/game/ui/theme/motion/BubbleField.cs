namespace Tidemarch.Game.UI.Theme.Motion;

/// <summary>Lets its children rise through its rectangle, each at its own pace, and start again from below.</summary>
public sealed class BubbleField : Component, IFrameStep
{
    // Steps of the golden ratio scatter well, and leave the game's random numbers alone.
    private const float Scatter = 0.618034f;
    private const float SlowestRise = 70;
    private const float Sway = 18;

    public void OnFrame()
    {
        var area = this.Rect.Bounds;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var bubble = (UiRect)Transform.Children[i];
            float across = i * Scatter % 1;
            float travel = area.Height + 2 * bubble.Height;
            double risen = Time.UnscaledNow * (SlowestRise + 2 * bubble.Height) + travel * (i * i * Scatter);
            bubble.LocalPosition = new Vector3(
                area.X + area.Width * across + Sway * (float)Math.Sin(Time.UnscaledNow + i),
                area.Y - bubble.Height + (float)(risen % travel),
                0);
        }
    }
}

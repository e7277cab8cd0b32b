namespace Tidemarch.Game.UI.Theme.Building;

public sealed partial class Node
{
    /// <summary>Gives the node itself a background picture, which takes the pointer. One node has one picture or text.</summary>
    public Node On(string sprite)
    {
        Object.GetOrAdd<Image>().Sprite = Assets.Load<Sprite>(sprite);
        return this;
    }

    /// <summary>The colour of a label or the tint of a picture, from the <see cref="Palette"/>.</summary>
    public Node Tint(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Fades the node with everything in it.</summary>
    public Node Faded(float alpha)
    {
        Object.GetOrAdd<CanvasGroup>().Alpha = alpha;
        return this;
    }

    /// <summary>The pointer goes through the node and everything in it.</summary>
    public Node PassThrough()
    {
        Object.GetOrAdd<CanvasGroup>().TakesHits = false;
        return this;
    }

    public Node Sized(TextSize size) => Set<Label>(label =>
    {
        label.FontSize = (int)size;
        if (label.OutlineWidth > 0)
            label.OutlineWidth = Theme.OutlineOf(size);
    });

    public Node Left() => Set<Label>(label => label.Align = Alignment.Start);

    public Node Right() => Set<Label>(label => label.Align = Alignment.End);

    /// <summary>Lets a one-line style run over several lines.</summary>
    public Node Wrapped() => Set<Label>(label => label.Wrap = true);

    /// <summary>Floats up and down. The node must be anchored, not in a flow.</summary>
    public Node Bobbing(float height = 10, float seconds = 2.4f) => With(new IdleMotion { Bob = height, Period = seconds });

    /// <summary>Goes from side to side. The node must be anchored, not in a flow.</summary>
    public Node Swaying(float width, float seconds) => With(new IdleMotion { Sway = width, Period = seconds });

    /// <summary>Swells and shrinks, to catch the eye.</summary>
    public Node Pulsing(float amount = 0.06f, float seconds = 1.2f) => With(new IdleMotion { Swell = amount, Period = seconds });

    /// <summary>Turns clockwise, once in the given time.</summary>
    public Node Spinning(float seconds = 16) => With(new IdleMotion { Spins = true, Period = seconds });

    /// <summary>Pops in whenever it becomes active.</summary>
    public Node Popping() => With(new PopIn());
}

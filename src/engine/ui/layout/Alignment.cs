namespace Tidemarch.Engine.UI.Layout;

/// <summary>Where something lies in a larger space. The start is the left or the top.</summary>
public enum Alignment
{
    Start,
    Center,
    End,

    /// <summary>Fills the space. What has a size of its own is centred instead.</summary>
    Stretch,
}

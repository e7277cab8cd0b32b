namespace Tidemarch.Game.UI.Framework.Animation;

/// <summary>A tag that templates may carry. It has no behaviour.</summary>
public sealed class RotateSelf : Component;

namespace Tidemarch.Game.UI.Framework.Animation;

using Tidemarch.Engine.Scene;

/// <summary>A tag that templates may carry. It has no behaviour.</summary>
public sealed class RotateSelf : Component;

namespace Tidemarch.Game.Framework.Components;

/// <summary>An invisible area that takes touches.</summary>
public sealed class Empty4Raycast : UiComponent, IHitArea;

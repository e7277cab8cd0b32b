namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

/// <summary>Marks an icon that its layout animates. It does nothing itself.</summary>
public sealed class IconAnimation : Component;

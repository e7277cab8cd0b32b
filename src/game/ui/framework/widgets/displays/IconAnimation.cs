namespace Tidemarch.Game.UI.Framework.Widgets.Displays;

using Tidemarch.Engine.Scene;

/// <summary>Marks an icon that its layout animates. It does nothing itself.</summary>
public sealed class IconAnimation : Component;

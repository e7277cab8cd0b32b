namespace Tidemarch.Game.Framework.Components;

using Tidemarch.Engine.UI;
using Tidemarch.Engine.UI.Input;

/// <summary>An invisible area that takes touches.</summary>
public sealed class Empty4Raycast : UiComponent, IHitArea;

namespace Tidemarch.Engine.UI.Controls;

/// <summary>Keeps at most one of its toggles on. A toggle joins by setting <see cref="Toggle.Group"/>.</summary>
public sealed class ToggleGroup : Component
{
    public Toggle? Chosen => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}

namespace Tidemarch.Game.Framework.Components;

/// <summary>Switches the first object on and the second off when it wakes.</summary>
public sealed class AutoAwake : Component
{
    public SceneObject? theObject1;
    public SceneObject? theObject2;

    protected override void OnAwake()
    {
        theObject1?.SetActive(true);
        theObject2?.SetActive(false);
    }
}

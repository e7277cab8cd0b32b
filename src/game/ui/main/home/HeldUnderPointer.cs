namespace Tidemarch.Game.UI.Main.Home;

/// <summary>
/// Holds the layout of its object while the pointer rests over it, or while a press that began there goes on, so that an
/// entry which shows or hides meanwhile moves none of the others out from under the pointer. It settles once the pointer
/// leaves, when the player looks elsewhere.
/// </summary>
public sealed class HeldUnderPointer : UiComponent, IFrameStep
{
    private bool m_pressedHere;

    private Layout Layout => field ??= Object.Require<Layout>();

    public void OnFrame()
    {
        if (Pointer.PressedThisFrame)
            m_pressedHere = IsOver(Pointer.PressPosition);
        else if (!Pointer.IsDown)
            m_pressedHere = false;
        Layout.Held = m_pressedHere || IsOver(Pointer.Position);
    }

    protected override void OnDisable() => Layout.Held = false;

    // Over the group itself, and not over a page or anything else that lies on top of it.
    private bool IsOver(Vector2 point)
    {
        if (!Rect.ContainsScreenPoint(point))
            return false;
        return Pointer.HitTest(point) is not { } hit || hit.Transform.IsWithin(Transform) || Transform.IsWithin(hit.Transform);
    }
}

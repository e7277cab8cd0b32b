/*
 * Turns the drag of an icon into the use of a tool: the start hands the tool to the board, and the
 * end reports the drop and puts the pickaxe back.
 */
namespace Tidemarch.Game.SideModes.SeaBed.Mine;

/// <summary>Lets a tool's icon be dragged onto the mine's board.</summary>
public sealed class MineDragItem : Component, IDragHandler
{
    /// <summary>The icon that follows the pointer.</summary>
    public UiRect _rectTransform = null!;

    public Tool tool;

    private Vector2 RawPosition;

    private static TileClickHandler? Board => SeaBedSystem.Instance.Handler;

    public void OnBeginDrag(PointerEvent pointer)
    {
        RawPosition = _rectTransform.AnchoredPosition;
        Board?.SetTool(tool);
        Board?.SetSelect(true);
    }

    public void OnDrag(PointerEvent pointer) => _rectTransform.Position2D = pointer.Position;

    public void OnEndDrag(PointerEvent pointer)
    {
        // The icon returns even if the board is gone or no longer selected.
        _rectTransform.AnchoredPosition = RawPosition;
        if (Board is not { isSelect: true } board)
            return;
        // The drop is reported while the tool is still set and the board still selected.
        board.OnDragEnd();
        board.SetTool(Tool.None);
        board.SetSelect(false);
    }
}

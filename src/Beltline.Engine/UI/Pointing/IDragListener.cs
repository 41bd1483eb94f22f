namespace Beltline.UI;

/// <summary>Follows a press on or below its object once it has moved far enough to be no tap.</summary>
public interface IDragListener
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

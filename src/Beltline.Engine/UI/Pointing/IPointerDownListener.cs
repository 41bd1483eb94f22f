namespace Beltline.UI;

/// <summary>Hears of a press on a graphic on or below its object, unless a nearer object does.</summary>
public interface IPointerDownListener
{
    void OnPointerDown(PointerEvent pointer);
}

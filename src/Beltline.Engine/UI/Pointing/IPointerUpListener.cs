namespace Beltline.UI;

/// <summary>Hears when a press that began on or below its object ends, wherever that is, or turns into a drag.</summary>
public interface IPointerUpListener
{
    void OnPointerUp(PointerEvent pointer);
}

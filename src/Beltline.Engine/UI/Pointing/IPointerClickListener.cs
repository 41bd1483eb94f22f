namespace Beltline.UI;

/// <summary>Hears when the pointer is pressed and released on or below its object with no drag between.</summary>
public interface IPointerClickListener
{
    void OnPointerClick(PointerEvent pointer);
}

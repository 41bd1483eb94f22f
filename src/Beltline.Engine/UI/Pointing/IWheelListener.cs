namespace Beltline.UI;

/// <summary>Hears the wheel turn while the pointer is on or below its object.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}

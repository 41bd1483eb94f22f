namespace Beltline.Progression;

/// <summary>The gestures that the tutorial's hand can act out.</summary>
public enum HandAnim
{
    Click = 0,
    Drag = 1,
    Hold = 2,
    Pinch = 3,
    Release = 4,
    Scroll = 5,
}

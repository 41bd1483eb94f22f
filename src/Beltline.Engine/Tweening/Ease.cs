namespace Beltline.Tweening;

/// <summary>How a tween's progress is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
}

namespace Beltline.Input;

/// <summary>The keys that developer tools listen to.</summary>
public enum Key
{
    C,
    L,
    T,
    Z,
    KeypadPlus,
    KeypadMinus,
}

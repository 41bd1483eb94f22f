namespace Velmora;

/// <summary>Asks a key for its state.</summary>
public static class KeyCodeExt
{
    public static bool GetKey(this Key self) => Keyboard.IsDown(self);

    public static bool GetKeyDown(this Key self) => Keyboard.WentDown(self);
}

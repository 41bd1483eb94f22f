namespace Velmora;

/// <summary>Counts the subscribers of a function or action.</summary>
public static class MulticastDelegateExt
{
    public static int GetLength(this MulticastDelegate self) => self.GetInvocationList().Length;

    public static int GetLengthIfNotNull(this MulticastDelegate? self) => self?.GetLength() ?? 0;

    public static bool IsNullOrEmpty(this MulticastDelegate? self) => self.GetLengthIfNotNull() == 0;

    public static bool IsNotNullOrEmpty(this MulticastDelegate? self) => !self.IsNullOrEmpty();
}

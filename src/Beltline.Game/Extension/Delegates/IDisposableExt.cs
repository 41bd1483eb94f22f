namespace Velmora;

public static class IDisposableExt
{
    public static void DisposeIfNotNull(this IDisposable? self) => self?.Dispose();
}

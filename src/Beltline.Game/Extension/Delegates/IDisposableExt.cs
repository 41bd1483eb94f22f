namespace Velmora;

/// <summary>Releasing what may be absent.</summary>
public static class IDisposableExt
{
    public static void DisposeIfNotNull(this IDisposable? self) => self?.Dispose();
}

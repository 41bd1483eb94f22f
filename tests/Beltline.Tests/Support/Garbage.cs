namespace Beltline.Tests;

/// <summary>Measures what the code under test leaves for the collector.</summary>
public static class Garbage
{
    /// <summary>The bytes that some work allocates on this thread.</summary>
    public static long Of(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

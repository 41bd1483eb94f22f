using System.Collections.Immutable;

namespace Beltline.Hosting;

/// <summary>Puts everything static back as it first was, so that one process can run the app many times.</summary>
public static class ProcessState
{
    // A class may join from a loading thread, even in the middle of a reset.
    static ImmutableList<Action> resets = [];

    /// <summary>To be called once, from the static constructor of a class that holds state.</summary>
    public static void OnReset(Action reset) => ImmutableInterlocked.Update(ref resets, known => known.Add(reset));

    public static void Reset()
    {
        // A reset may be the first to touch another class, which then joins the list.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}

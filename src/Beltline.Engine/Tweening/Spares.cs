namespace Beltline.Tweening;

/// <summary>Ended playbacks of one kind, kept so that starting a tween allocates nothing. They hold no state.</summary>
static class Spares<T> where T : Playback, new()
{
    static readonly Stack<T> spares = [];

    static Spares() => ProcessState.OnReset(spares.Clear);

    public static T Take() => spares.TryPop(out var spare) ? spare : new();

    public static void Return(T playback) => spares.Push(playback);
}

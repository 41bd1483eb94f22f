/*
 * Tweens one property by reading its value in Begin and writing a blend of start and end in each
 * Show. Start fills an instance taken from Spares, and Release hands it back there.
 */
namespace Beltline.Tweening;

/// <summary>Moves a property of an object from its value at the start to an end value.</summary>
sealed class ValuePlayback<TOwner, TValue, TBlend> : Playback
    where TOwner : class
    where TValue : struct
    where TBlend : struct, IBlend<TValue>
{
    (TOwner Owner, Func<TOwner, TValue> Get, Action<TOwner, TValue> Set) property;
    TValue start, end;

    public static Tween Start(TOwner owner, Func<TOwner, TValue> get, Action<TOwner, TValue> set, TValue end, float seconds)
    {
        var playback = Spares<ValuePlayback<TOwner, TValue, TBlend>>.Take();
        playback.property = (owner, get, set);
        playback.end = end;
        return playback.Start(owner, seconds);
    }

    protected override void Begin()
    {
        // Until here a relative end is only an offset, so running this twice would add the start
        // twice.
        start = property.Get(property.Owner);
        if (Settings.IsRelative)
            end = TBlend.Add(start, end);
    }

    protected override void Show(float progress) => property.Set(property.Owner, TBlend.Mix(start, end, progress));

    protected override void Release()
    {
        // A spare must not keep the owner and the delegates' captures alive.
        property = default;
        Spares<ValuePlayback<TOwner, TValue, TBlend>>.Return(this);
    }
}

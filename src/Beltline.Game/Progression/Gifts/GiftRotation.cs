namespace Beltline.Progression;

/// <summary>Which group of free gifts is on offer, and for how much longer.</summary>
public readonly record struct GiftRotation(int Group, TimeSpan Remaining)
{
    /// <summary>The rotation runs on before its start too, for a clock that was set back.</summary>
    public static GiftRotation After(TimeSpan elapsed, TimeSpan period, int groupCount)
    {
        var intoPeriod = Wrap(elapsed.Ticks, period.Ticks);
        var periods = (elapsed.Ticks - intoPeriod) / period.Ticks;
        return new((int)Wrap(periods, groupCount), period - TimeSpan.FromTicks(intoPeriod));
    }

    static long Wrap(long value, long length) => (value % length + length) % length;
}

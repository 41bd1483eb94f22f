namespace Beltline.Playtest;

/// <summary>What a scenario cost in the window.</summary>
sealed class Footage
{
    /// <summary>Whole frames: simulated, drawn and shown.</summary>
    public Samples Frames { get; } = new();

    /// <summary>The making of every frame's picture, whether or not it was then drawn.</summary>
    public Samples Pictures { get; } = new();

    /// <summary>The reference frames that took turns with them.</summary>
    public Samples References { get; } = new();

    public int MostDrawCalls { get; set; }

    public double FrameRatio => Frames.MedianMilliseconds / References.MedianMilliseconds;

    public override string ToString() =>
        $"median frame {Frames.MedianMilliseconds:0.0} ms (longest {Frames.LongestMilliseconds:0}), " +
        $"reference {References.MedianMilliseconds:0.0} ms, at most {MostDrawCalls} draw calls";
}

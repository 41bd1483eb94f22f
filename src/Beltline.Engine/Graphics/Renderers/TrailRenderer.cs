namespace Beltline.Graphics;

/// <summary>A ribbon from its object back along the way that it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>How far back it reaches, in game time.</summary>
    public float seconds = 0.2f;

    /// <summary>The distance after which it lays another point.</summary>
    public float spacing = 1;

    // Oldest first; the last one follows the object.
    readonly List<(Vector3 Position, float Time)> marks = [];
    float clock;

    public override int PointCount => marks.Count;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear()
    {
        marks.Clear();
        clock = 0;
    }

    protected override Vector3 WorldPoint(int index) => marks[marks.Count - 1 - index].Position;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        clock += GameTime.Delta;
        if (marks.Count > 1 && Vector3.Distance(marks[^1].Position, marks[^2].Position) < spacing)
            marks.RemoveAt(marks.Count - 1);
        marks.Add((Transform.Position, clock));
        CutTail(clock - seconds);
    }

    void CutTail(float oldest)
    {
        while (marks.Count > 1 && marks[1].Time <= oldest)
            marks.RemoveAt(0);
        if (marks is [var tail, var next, ..] && tail.Time < oldest)
            marks[0] = (Vector3.Lerp(tail.Position, next.Position, (oldest - tail.Time) / (next.Time - tail.Time)), oldest);
    }
}

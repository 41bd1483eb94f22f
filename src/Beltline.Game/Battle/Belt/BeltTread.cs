namespace Beltline.Battle;

/// <summary>Keeps the stripes of a floor's tread moving with the slots that ride it.</summary>
public sealed class BeltTread : Component
{
    public required LineRenderer tread;

    Belt belt = null!;
    float lapLength;

    protected override void OnStart()
    {
        belt = Object.FindInParents<FloorManager>()!.currentBelt;
        lapLength = tread.points.Zip([.. tread.points[1..], tread.points[0]], Vector3.Distance).Sum();
    }

    protected override void OnLateUpdate() => tread.textureShift = (tread.textureShift - belt.LastAdvance) % lapLength;
}

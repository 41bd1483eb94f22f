namespace Beltline.Content;

/// <summary>Follows its parent's heading but only a little of its pitch, so that the drone does not stand on its nose.</summary>
sealed class Gimbal : Component
{
    const float PitchShare = 0.25f;

    protected override void OnLateUpdate()
    {
        var heading = Transform.Parent!.Forward;
        Transform.Rotation = Rotations.Look(heading with { Y = heading.Y * PitchShare });
    }
}

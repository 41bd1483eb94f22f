namespace Beltline.Battle;

/// <summary>One floor of the base: the path of its belt, its stations and the place of the guns.</summary>
public sealed class FloorController : Component
{
    public required SplineComponent splineComponent;
    public required LineRendController lineRendController;
    public required List<BulletUpgrader> bulletUpgrades;
    public required FloorsData floorsData;
    public required Transform gunPoint;

    /// <summary>Its number, set when it becomes the active floor.</summary>
    public int floorIndex;

    public Transform GunPoint => gunPoint;

    public int GetFeverModeBulletCount => floorsData.fullCapacityBullets[floorIndex];

    /// <summary>A designer's tool: draws the belt's line just inside its spline.</summary>
    public void SetLineRenderer()
    {
        ScaleSpline(0.98f);
        lineRendController.SetLineRendPoints();
        ScaleSpline(1);
    }

    void ScaleSpline(float scale)
    {
        splineComponent.Transform.LocalScale = new(scale, -1, scale);
        splineComponent.ResetIndex();
    }
}

namespace Beltline.Toolbox;

/// <summary>Marks an object as belonging to a station.</summary>
public sealed class UpgraderActivator : Component
{
    public BulletUpgrader? bulletUpgrader;
}

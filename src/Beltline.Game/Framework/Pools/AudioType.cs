namespace Beltline.Framework;

/// <summary>The sound effects; <see cref="Default"/> is silence.</summary>
public enum AudioType
{
    Default = 0,
    MinigunBulletShoot = 1,
    BulletReload = 2,
    AircrafComing = 3,
    AircraftBomb = 4,
}

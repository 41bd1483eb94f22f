namespace Beltline.Framework;

/// <summary>The pictures that are chosen by a wave's kind, a bullet's level or a node's state; none for a missing row.</summary>
public sealed class SpriteManager : ScriptableBase
{
    public required List<WaveIcon> waveIcons;
    public required List<Sprite> bulletIcons;
    public required RoadDisplaySpriteData[] roadDisplaySpriteData;

    /// <summary>One for each bullet level.</summary>
    public List<Sprite> BulletIcons => bulletIcons;

    public Sprite? GetWaveIcon(WaveType enemyType) => waveIcons.Find(row => row.waveType == enemyType)?.waveIcon;

    /// <summary>The frame of a node on the road map.</summary>
    public Sprite? DisplayFrame(bool current, RoadDisplaySpriteType spriteType) =>
        roadDisplaySpriteData.Find(row => row.spriteType == spriteType)?.displaySprites[current ? 1 : 0];
}

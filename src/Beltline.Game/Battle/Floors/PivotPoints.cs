/*
 * Looks up a floor's two icon renderers by the fixed names of its child objects, and throws with
 * the floor and the missing name rather than hand back a null icon.
 */
namespace Beltline.Battle;

/// <summary>The two icons of one floor.</summary>
public sealed record PivotPoints(SpriteRenderer floorBulletRenderer, SpriteRenderer newSlotRenderer)
{
    public const string BulletIconName = "FloorBulletIcon";
    public const string NewSlotIconName = "NewSlotRenderer";

    public static PivotPoints Of(Transform floor) => new(IconOn(floor, BulletIconName), IconOn(floor, NewSlotIconName));

    static SpriteRenderer IconOn(Transform floor, string name) =>
        (floor.FindChild(name) ?? throw new InvalidOperationException($"{floor.Object} has no {name}."))
            .Object.Get<SpriteRenderer>();
}

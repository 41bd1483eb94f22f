/*
 * Assembles the whole base from the current plan: the floors, one belt that they share, and three
 * gun slots. The floors are built first, because the belt starts on the spline of floor 0. The
 * same FloorsData goes to the floors, the belt and the FloorManager, and the manager also holds
 * the belt and the guns. Floors come out of Floor.Build hidden, and nothing here shows one.
 */
namespace Beltline.Content;

/// <summary>The player's base: its floors, the belt and the gun stand.</summary>
public static class PlayerBase
{
    /// <summary>The outer face of the rampart, which the enemies walk up to.</summary>
    public const float Front = 5;

    /// <summary>The z of the belt's run behind the guns.</summary>
    internal const float FeedLine = -2.4f;

    /// <summary>
    /// Used in two places that must agree: Floor puts the gun point here, and GunTemplates sets the
    /// gate back from here to the feed line, by -2.4 - 1.5 = -3.9.
    /// </summary>
    internal const float GunLine = 1.5f;
    internal const float GunSpacing = 5.8f;

    const int FloorsField = 0;
    const int BeltField = 1;

    public static SceneObject Build()
    {
        var plan = BasePlan.Current;
        // The two arrays built here follow the order of plan.Floors, so their index is the floor's
        // rank.
        var floorsData = new FloorsData
        {
            floorCapacities = plan.Capacities(),
            additionalBullets = [.. plan.Floors.Select(floor => floor.AdditionalBullets)],
            fullCapacityBullets = [.. plan.Floors.Select(floor => floor.FullBelt)],
        };
        // A list rather than a query, so that the belt, the manager and the scene all get the same
        // floors. The index is the rank.
        List<FloorController> floors = [.. Enumerable.Range(0, plan.Floors.Length).Select(rank => Floor.Build(rank, floorsData))];

        // The offset has Belt.SpacingScale divided out: multiplied by it again, it gives
        // CellsPerSlot * CellLength, the room that the plan allows a slot.
        var belt = new Belt
        {
            fieldIndex = BeltField,
            freeActivation = true,
            prefabManager = GameAssets.Manager<PrefabManager>(),
            particleManager = GameAssets.Manager<ParticleManager>(),
            currentSpline = floors[0].splineComponent,
            floorsData = floorsData,
            initialSpeed = plan.InitialSpeed,
            offset = BasePlan.CellsPerSlot * BasePlan.CellLength / Belt.SpacingScale,
            initialBulletCount = plan.InitialBulletCount,
        };
        var guns = new GunSlotManager { shopDataManager = ShopAssets.Arsenal, prefabManager = belt.prefabManager };

        // The floors enter the scene in reverse, so with three of them the children are ranks 2,
        // 1, 0. The manager's own list stays in ascending order, so a child's place must not be
        // taken for its rank.
        return new SceneObject("Base").With(
            new FloorManager
            {
                fieldIndex = FloorsField,
                freeActivation = true,
                floors = floors,
                currentBelt = belt,
                gunSlotManager = guns,
                floorsData = floorsData,
            },
            new SceneObject("Belt").With(belt),
            new SceneObject("Gun stand")
                .With(guns, Slot(GunSlotType.Left, -1), Slot(GunSlotType.Center, 0), Slot(GunSlotType.Right, 1)),
            new SceneObject("Floors").With(new FloorsMeshController()).With(floors.Select(floor => floor.Object).Reverse()));
    }

    /// <summary>
    /// Columns -1, 0 and 1 stand at x = -5.8, 0 and 5.8. The center slot gets no sale marker.
    /// </summary>
    static SceneObject Slot(GunSlotType type, int column)
    {
        var slot = new SceneObject($"{type} slot").At(column * GunSpacing, 0, 0).With(new GunSlot { slotType = type });
        return type == GunSlotType.Center ? slot : slot.With(SlotMarker.Build(type));
    }
}

/*
 * Covers the stations, floors and gun slots of the base, along with the tools that fill in floor
 * objects. Tests use Start and Buy from the base class, then inspect the active floor, the belt
 * and the answers of ActionManager. Order matters in the station test, which sets base values
 * before the level and then follows the timer through one cooldown.
 */
using Beltline.Content;
using static Beltline.Framework.UpgradeDataType;

namespace Beltline.Tests;

public sealed class FloorTests : BaseTest
{
    [Theory]
    [InlineData(0, 15)]
    [InlineData(25, 7)]
    public void A_station_serves_its_capacity_and_then_cools_down(int level, double cooldown)
    {
        Start();
        Buy(Floor);
        var station = Floors.ActiveFloor.bulletUpgrades.Single();
        station.SetBaseValues(capacity: 3, cooldown: 15);
        // The level adds to the capacity, so level 25 serves 3 + 25 = 28 bullets, and it shortens
        // the cooldown from 15 seconds to 7.
        station.SetLevel(level);
        var timer = station.timerController.Object;

        // The timer object becomes active when the last bullet has been served, so the count reads
        // 0 while upgraded bullets are still on the belt.
        Assert.True(Host.RunUntil(() => timer.IsActive, 60));
        Assert.Equal("0", station.upgradeCountText.Text);
        Assert.Contains(Belt.Slots, slot => !slot.IsSlotEmpty && slot.CurrentLevel > 0);

        // Stopping 0.1 seconds early and allowing 0.2 more pins the end of the cooldown to within
        // about a tenth of a second. By now the belt must also have carried off all upgraded
        // bullets.
        Host.Run(cooldown - 0.1);
        Assert.DoesNotContain(Belt.Slots, slot => !slot.IsSlotEmpty && slot.CurrentLevel > 0);
        Assert.True(timer.IsActive);
        Assert.True(Host.RunUntil(() => !timer.IsActive, 0.2));
        Assert.Equal($"{3 + level}", station.upgradeCountText.Text);
    }

    [Fact]
    public void The_maxima_follow_the_active_floor()
    {
        Start();
        Buy(Station);
        Assert.Equal(0, ActionManager.GetFieldData.Ask(Floors.FieldIndex)!.upgraderLevel);
        Assert.Equal([Merge, Station], AtMaximum());

        // New floors make room for stations again, so Station leaves the list while Floor enters
        // it.
        Buy(Floor, 6);
        Assert.Equal([Floor, Merge], AtMaximum());
        Assert.True(Floors.gunSlotManager.Transform.IsWithin(Floors.floors[^1].GunPoint));

        // Enum.GetValues returns the members by value, so the lists above have a fixed order that
        // does not depend on what was bought first.
        static IEnumerable<UpgradeDataType> AtMaximum() =>
            Enum.GetValues<UpgradeDataType>().Where(ActionManager.IsReachedMax.Ask);
    }

    [Fact]
    public void The_designers_tools_fill_in_stations_labels_and_the_belts_line()
    {
        Start();
        var floor = Floors.floors[^1];
        floor.Object.Add(new BulletUpgradeManager()).SetUpgraders();
        Assert.Equal([5, 15], floor.bulletUpgrades.Take(2).Select(station => station.howManyBullet));

        floor.SetLineRenderer();
        Assert.Equal(floor.lineRendController.pointCount, floor.lineRendController.lineRend.points.Count);

        WorldText[] labels = [new("", Lettering.Plain, 1), new("", Lettering.Plain, 1)];
        var icons = new FloorsMeshController();
        new SceneObject("Floors").With(icons).With(labels.Select(label => new SceneObject("Label").With(label)));
        icons.SetOpacities();
        // The labels are numbered downwards in child order, so the first of the two is the higher
        // floor, and it is the fainter one.
        Assert.Equal([("FLOOR 8", 0.7f), ("FLOOR 7", 1f)], labels.Select(label => (label.Text, label.Color.A)));
    }

    [Theory]
    [InlineData("true", new[] { 3, 6 })]
    [InlineData("false", new int[0])]
    public void The_floors_that_open_a_gun_slot_say_so(string floorInfo, int[] floorLevels)
    {
        Remote["floor_info_status"] = floorInfo;
        Start();
        // Index counts from 0, so 1 is added to compare with floor numbers: floors 3 and 6 sit at
        // positions 2 and 5.
        Assert.Equal(floorLevels, Floors.floors.Index()
            .Where(floor => PivotPoints.Of(floor.Item.Transform).newSlotRenderer.Object.IsActive)
            .Select(floor => floor.Index + 1));
    }
}

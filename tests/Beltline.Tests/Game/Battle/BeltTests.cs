/*
 * Tests the moving belt: how steadily it feeds the guns, how slots fit on each floor, and what
 * purchases, gifts, offers and saves do to them. Start boots into play and, called again, restarts
 * on the same save. Buy goes through the upgrades, and BasePlan supplies the expected figures for
 * each floor. The full belt offer lends extra slots for a while, so several tests compare the belt
 * before, during and after it to see that only owned slots remain.
 */
using Beltline.Content;
using static Beltline.Framework.UpgradeDataType;

namespace Beltline.Tests;

public sealed class BeltTests : BaseTest
{
    static readonly FloorPlan[] Plans = BasePlan.Current.Floors;

    [Fact]
    public void A_new_game_fires_at_least_once_a_second()
    {
        Start();
        var began = GameTime.Now;
        Host.Run(30);

        // The ends of the run count as moments too, so a silence before the first shot or after
        // the last one is caught as well.
        double[] moments = [began, .. Shots, GameTime.Now];
        Assert.All(moments.Zip(moments[1..]), pair => Assert.InRange(pair.Second - pair.First, 0, 1));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_gun_fires_every_slot_once_a_lap_on_every_floor_at_top_speed(int framesPerSecond)
    {
        Start();
        Host.FramesPerSecond = framesPerSecond;
        // Fixes the fire rate, so the result depends on the belt and the frame rate alone.
        ActionManager.GetFireRate.Install(() => 2.6f);
        Buy(Speed, 25);
        Outfit.Shop(() =>
        {
            Arsenal.OpenSlot(GunSlotType.Left);
            Arsenal.OpenSlot(GunSlotType.Right);
        });

        // A bullet is used up by its third shot, so one bullet a lap is one shot a lap from each gun.
        Dictionary<BulletSlot, int> usedThisLap = [];
        List<int> usedPerLap = [];
        // Raised when a slot passes the point where bullets are filled in, which ends its lap: the
        // count so far is stored and a new one begins. The first pass only begins one.
        ActionManager.OnBulletSpawnTrigger.Add((slot, _) =>
        {
            if (usedThisLap.TryGetValue(slot, out var used))
                usedPerLap.Add(used);
            usedThisLap[slot] = 0;
        });

        foreach (var _ in Plans)
        {
            // Lets the belt settle on its floor before the counts are dropped, so no lap spans the
            // change.
            Host.Run(5);
            usedThisLap.Clear();
            usedPerLap.Clear();
            // Covers 7.5 seconds at any frame rate, for example 150 frames at 20 a second.
            for (var frame = 0; frame < 7.5 * framesPerSecond; frame++)
            {
                // Taken before the frame: a slot that held a bullet here and is empty afterwards
                // has used it up. Slots that have not yet begun a counted lap are left out.
                var loaded = Belt.Slots.Where(slot => !slot.IsSlotEmpty).ToList();
                Host.RunFrames();
                foreach (var slot in loaded.Where(slot => slot.IsSlotEmpty && usedThisLap.ContainsKey(slot)))
                    usedThisLap[slot]++;
            }

            // One distinct value, 1, also rules out that no lap was counted at all.
            Assert.Equal([1], usedPerLap.Distinct());
            Buy(Floor);
        }
    }

    [Fact]
    public void Each_floor_is_longer_and_its_full_belt_fits_on_it()
    {
        Start();
        var lastLength = 0f;
        foreach (var plan in Plans)
        {
            // A floor must leave room for at least one purchase beyond the slots carried over, and
            // its capacity may not exceed what the full belt offer puts on it.
            Assert.InRange(plan.Capacity, Belt.Slots.Count + 1, plan.FullBelt);
            Buy(Buy_Bullet, plan.Capacity - Belt.Slots.Count);
            Assert.True(Belt.IsCapacityReachedMax());

            ActionManager.OnOfferActivated.Raise(OfferType.FullBeltOffer);
            var spline = Floors.ActiveFloor.splineComponent;
            Belt.OnFloorChange(spline);
            var places = Belt.Slots.Select(slot => spline.GetPoint(slot.CurrentTValue)).ToArray();
            Assert.Equal(plan.FullBelt, places.Length);
            // Each place is compared only with those before it, which covers every pair once:
            // three places give 1-0, 2-0 and 2-1.
            var closest = places.SelectMany((place, i) => places.Take(i).Select(other => Vector3.Distance(place, other))).Min();
            Assert.True(closest > 0.9f, $"Two of {plan.FullBelt} slots are only {closest} apart.");
            Assert.True(spline.GetLength() > lastLength);
            lastLength = spline.GetLength();

            ActionManager.OnOfferCompleted.Raise(OfferType.FullBeltOffer);
            // The lent slots go when the offer ends, and the bought ones stay.
            Assert.Equal(plan.Capacity, Belt.Slots.Count);
            Buy(Floor);
        }
    }

    [Fact]
    public void Purchases_during_the_full_belt_offer_are_not_lost()
    {
        Start();
        var (owned, advance) = (Belt.Slots.Count, Advance());
        ActionManager.OnOfferActivated.Raise(OfferType.FullBeltOffer);
        Buy(Speed);
        Buy(Buy_Bullet);
        // A speed upgrade bought during the offer has no effect on the belt yet; it shows only
        // after the offer has ended.
        Assert.Equal(advance, Advance(), 1e-5);

        ActionManager.OnOfferCompleted.Raise(OfferType.FullBeltOffer);
        Assert.True(Advance() > advance * 1.02);
        Assert.Equal((owned + 1, owned + 1), (Belt.Slots.Count, ActionManager.BeltBulletCount.Ask()));

        float Advance()
        {
            Host.RunFrames();
            return Belt.LastAdvance;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_floor_adds_the_same_slots_during_the_full_belt_offer_as_without_it(bool duringOffer)
    {
        Start();
        // The expected save: the slots of a new game at level 0, followed by those the second
        // floor adds at level 1.
        int[] levels = [.. Enumerable.Repeat(0, Belt.Slots.Count), .. Enumerable.Repeat(1, Plans[1].AdditionalBullets)];
        if (duringOffer)
            ActionManager.OnOfferActivated.Raise(OfferType.FullBeltOffer);
        Buy(Floor);
        if (duringOffer)
            ActionManager.OnOfferCompleted.Raise(OfferType.FullBeltOffer);
        Assert.Equal(levels.Length, Belt.Slots.Count);

        // Reads the slots back after a restart, so lent slots that had slipped into the save would
        // show up here.
        Start();
        Assert.Equal(levels, ActionManager.GetFieldData.Ask(Belt.FieldIndex)!.savedSlots.Select(slot => slot.slotLevel));
        Assert.Equal(levels.Length, Belt.Slots.Count);
    }

    [Fact]
    public void Gifts_are_truncated_and_stop_at_the_capacity()
    {
        Start();
        var owned = Belt.Slots.Count;
        // 2.9 bullets count as 2; rounding would have given 3.
        Give(2.9f);
        Assert.Equal(owned + 2, Belt.Slots.Count);
        Give(1e9f);
        Assert.Equal(Plans[0].Capacity, ActionManager.BeltBulletCount.Ask());

        List<string> toasts = [];
        ActionManager.ShowToastMessage.Add(toasts.Add);
        // At capacity nothing is added: the caller gets null and the player a message.
        Assert.Null(Belt.AddNewSlot(0, createParticle: false, save: true, checkForCapacity: true));
        Assert.Equal(["Max Belt Capacity. Increase Floor!"], toasts);

        static void Give(float bullets) =>
            ActionManager.OnGiftRequested.Raise("gift", [new GiftData { giftType = GiftType.Bullet, value = bullets }], false);
    }

    [Fact]
    public void Slots_floor_and_station_level_survive_a_restart()
    {
        Start();
        Buy(Floor, 2);
        Buy(Buy_Bullet, 3);
        Buy(Station, 2);
        var slots = Belt.Slots.Count;

        Start();
        // Floor indexes start at 0, so two upgrades lead to index 2.
        Assert.Equal((2, slots), (Floors.ActiveFloor.floorIndex, Belt.Slots.Count));
        var station = Floors.ActiveFloor.bulletUpgrades[0];
        Assert.Equal($"{station.howManyBullet + 2}", station.upgradeCountText.Text);
    }

    [Fact]
    public void A_save_out_of_range_is_brought_into_range()
    {
        Start();
        ActionManager.PlayerSaveData.Ask(Floor).upgradeLevel = 900;
        var floors = ActionManager.GetFieldData.Ask(Floors.FieldIndex)!;
        (floors.fieldUpgradeLevel, floors.upgraderLevel) = (900, int.MaxValue);
        ActionManager.GetFieldData.Ask(Belt.FieldIndex)!.savedSlots.AddRange(Enumerable.Repeat(new SlotSaveData(), 500));
        // Raised after the edits so that the restart below finds them in the save.
        ActionManager.OnGameDataUpdated.Raise();

        Start();
        // Upgrades a station whose saved level was the largest int. A level that overflowed would
        // show a minus sign in its label.
        Buy(Station);
        Assert.Equal(Plans.Length - 1, Floors.ActiveFloor.floorIndex);
        // The saved floor level counts from 1 and the floor index from 0, so the top floor has an
        // index one lower than its level.
        Assert.Equal(Plans.Length, ActionManager.PlayerSaveData.Ask(Floor).upgradeLevel);
        Assert.Equal((Plans[^1].Capacity, Plans[^1].Capacity), (Belt.Slots.Count, ActionManager.BeltBulletCount.Ask()));
        Assert.DoesNotContain('-', Floors.ActiveFloor.bulletUpgrades[0].upgradeCountText.Text);
    }

    [Fact]
    public void A_saved_belt_without_bullets_gets_those_of_a_new_game()
    {
        Start();
        // An empty belt could never fire, so loading has to replace it with the starting bullets.
        ActionManager.GetFieldData.Ask(Belt.FieldIndex)!.savedSlots.Clear();
        ActionManager.OnGameDataUpdated.Raise();

        Start();
        Assert.Equal(Belt.initialBulletCount, Belt.Slots.Count);
    }
}

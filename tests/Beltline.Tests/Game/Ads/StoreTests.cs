/*
 * Tests the store, from the text that describes its sections to purchases, the daily week and what
 * is kept over restarts. Open boots the game and enters the store from the start screen, so each
 * further call in a test is a restart on the same saves. Tap scrolls a product into reach before
 * touching it. The daily products are read through Week, which packs the state of all day buttons
 * into one string.
 */
using Beltline.Content;
using VelmoraModule.DailyMission;
using VelmoraPurchaseSystem;

namespace Beltline.Tests;

public sealed class StoreTests : GameTest
{
    /// <summary>
    /// The daily gift panel is off so that the store can be reached undisturbed; the one test about
    /// both turns it on again before opening.
    /// </summary>
    public StoreTests()
    {
        GetsDailyGift = true;
        (Remote["daily_gift_panel_active"], Remote["state_map_status"]) = (false, false);
        Remote["offline_earn_offer_time"] = 100_000;
    }

    static StoreManager Store => Scene.Find<StoreManager>()!;

    /// <summary>A letter a day: T for today, o for another open day, x for a collected one and - for a locked one.</summary>
    static string Week => string.Concat(Scene.FindAll<DailyProductButton>().Select(day =>
        day.checkMarkGO.IsActive ? 'x' : !day.canClick ? '-' : day.dayText.Text == "TODAY" ? 'T' : 'o'));

    [Fact]
    public void The_funnel_text_is_read()
    {
        // Section A carries every part, with the colour and layout in unusual case. B has an
        // unknown layout and no products, C only a name; both fall back to the original colour and
        // the 2xN layout.
        ZundUtil.FillSectionFunnel(
            "A.LIGHTGREEN-PT.2w->[RW_Film(3),RW_Odd(x),RW_Bare,Zz_Any,TP_Tip];B.7-PT.9->[];C", out var read);

        Assert.Equal(
            [
                ("A", Colors.LightGreen, SectionProductTemplate.Product_2WidexN, 5),
                ("B", Colors.original, SectionProductTemplate.Product_2xN, 0),
                ("C", Colors.original, SectionProductTemplate.Product_2xN, 0),
            ],
            read.Select(it => (it.sectionName, it.sectionColor, it.sectionProductTemplate, it.sectionProducts.Count)));
        // A count that is no number becomes 0 and a missing one -1. An unknown prefix falls back
        // to IGM_Products. Products without a count print nothing after the last space.
        Assert.Equal(
            ["RW_Products Film 3", "RW_Products Odd 0", "RW_Products Bare -1", "IGM_Products Any ", "Tutorial_Products Tip "],
            read[0].sectionProducts.Select(
                it => $"{it.purchasableItemType} {it.productName} {(it as SeperatedSectionRWProduct)?.requiredRWCount}"));
    }

    [Fact]
    public void Today_is_paid_once_despite_a_double_tap_and_a_quick_quit()
    {
        Open();
        Assert.Equal("T------", Week);
        var money = PrefManager.GetMoney;
        // The second day is still locked, so this tap must do nothing.
        Tap("Product 2");
        Tap("Product 1");
        Tap("Product 1");
        Assert.Single(EventNames, "daily_gift_collected");

        // The restart follows the taps at once, so the balance shows that the payment was neither
        // lost nor doubled.
        Open();
        Assert.Equal(
            ("x------", money + Worth.OfProduct(PurchaseType.Daily_Products, "Product 1")), (Week, PrefManager.GetMoney));
        Assert.Contains("\"dateTimeShort\": \"06/02/2025\"", File.ReadAllText(Folder["PurchasedItemSaveData.json"]));

        Host.Tap("Store/Close");
        Host.BeginPlay();
        Assert.Empty(Finger.FindAll("STORE"));
    }

    /// <summary>
    /// Unlike the daily gift, the week turns at local midnight: at +14 hours, 23 hours later is
    /// already the next day. A missed day stays open within its week. Eight days later it is the
    /// second day of a new week, and 28 days later the first day of another. A clock set back shows
    /// no week at all.
    /// </summary>
    [Theory]
    [InlineData(24, 0, "xT-----")]
    [InlineData(48, 0, "xoT----")]
    [InlineData(8 * 24, 0, "oT-----")]
    [InlineData(28 * 24, 0, "T------")]
    [InlineData(-72, 0, "")]
    [InlineData(13, 14, "x------")]
    [InlineData(23, 14, "xT-----")]
    [InlineData(13, -12, "x------")]
    [InlineData(25, -12, "xT-----")]
    public void The_week_follows_the_local_calendar(int hoursAway, int zoneHours, string week)
    {
        Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(zoneHours), null, null);
        Open();
        Tap("Product 1");
        Quit();
        Clock.Advance(TimeSpan.FromHours(hoursAway));

        Open();
        Assert.Equal(week, Week);
        // The notice takes the place of the week, so it may appear only when there are no day
        // buttons.
        Assert.Equal(week == "", Finger.FindAll("Store/Notice").Any());
    }

    [Fact]
    public void A_day_is_not_paid_again_after_the_daily_gift_has_moved_the_run()
    {
        Remote["daily_gift_panel_active"] = true;
        Open();
        Clock.Advance(TimeSpan.FromHours(25));
        Open();
        Tap("Product 2");

        Open();
        // The moved run makes today the first day of the week. It shows as collected although
        // Product 2 was the one tapped, so the date of the claim decides and not the product.
        Assert.Equal("x------", Week);
    }

    /// <summary>
    /// A time near the end of the calendar leaves no week to show, and an unreadable one starts a
    /// fresh week. The null list and the null name must not stop the store from loading.
    /// </summary>
    [Theory]
    [InlineData("9999-12-30T00:00:00.0000000", "{\"name\":[{\"purchasedRWProducts\":null}]}", "")]
    [InlineData("yesterday", "{\"name\":[{\"collectedDailyProducts\":[{\"itemName\":null}]}]}", "T------")]
    public void Damaged_saves_do_no_harm(string time, string file, string week)
    {
        File.WriteAllText(Folder["PurchasedItemSaveData.json"], file);
        Open(() => Preferences.SetString("daily_gift_time", time));
        Assert.Equal(week, Week);
    }

    [Fact]
    public void Without_a_connection_it_stays_under_its_cover()
    {
        Launch();
        // The connection has to be seen once before it is cut, so that it is lost on the way to
        // the main scene rather than missing from the start.
        Host.RunUntil(() => VelmoraNetworkConnection.HasInternet, 1);
        StandIns.Internet.IsOnline = false;
        Assert.True(Host.RunUntil(() => Scene.Name == "Main", 5));
        Host.Run(1);
        Assert.True(Store.loadingBG.IsActive);
        Assert.False(ActionManager.IsStoreInitialized.Ask());
    }

    [Fact]
    public void Every_layout_takes_every_kind_and_a_bad_entry_or_an_empty_section_is_passed_over()
    {
        string[] layouts = ["PT.1", "PT.2", "PT.3", "PT.4", "PT.2W", "PT.C1"];
        // IGM_Nothing is the entry without a product; it leaves a null among the created buttons,
        // so the later ones keep their places.
        const string products = "[IAP_spy,IGD_Cash Bag,IGM_Nothing,IGM_10 Gems,RW_Pay Day(2),TP_Quick Tip]";
        Open(() => StoreAssets.Settings.funnelText =
            "EMPTY.red-PT.3->[];" + string.Join(';', layouts.Select(layout => $"ALL.none-{layout}->{products}")));

        Assert.True(ActionManager.IsStoreInitialized.Ask());
        Assert.False(Store.createdSections[0].Object.IsActive);
        // The six entries, the bad one included, are divided by the layout's width and rounded up:
        // four to a row give two rows, two to a row give three.
        Assert.Equal([0, 6, 3, 2, 2, 3, 6], Store.createdSections.Select(section => section.ContentRect.Children.Length));
        Assert.All(Store.createdSections.Skip(1), section => Assert.Equal(
            ["Spy", "Cash Bag", null, "10 Gems", "Pay Day", "Quick Tip"],
            section.createdButtons.Select(button => button?.ProductName)));
    }

    [Fact]
    public void Priced_products_are_bought_while_the_balance_lasts()
    {
        Open(SampleStore.Install);
        List<string> toasts = [];
        ActionManager.ShowToastMessage.Add(toasts.Add);
        PrefManager.SetMoney(6500);
        PrefManager.SetDiamond(0);

        // There are no gems yet, so this first bag is refused. The gem packs bought next pay for
        // the second one.
        Tap("Cash Bag");
        for (var i = 0; i < 3; i++)
            Tap("10 Gems");
        Tap("Cash Bag");
        Tap("Sergeant");
        Tap("Quick Tip");
        // Leaves time for what was bought to arrive before the balance is read.
        Host.Run(3);

        Assert.Equal(["Not enough gem!", "Not enough money!"], toasts);
        Assert.Equal((3000, 10), (PrefManager.GetMoney, PrefManager.GetDiamond));
    }

    [Fact]
    public void Views_add_up_over_restarts_and_pay_once_however_many_buttons_the_product_has()
    {
        Open(SampleStore.Install);
        var money = PrefManager.GetMoney;
        Tap("Pay Day");

        Open(SampleStore.Install);
        // The view from before the restart was saved, and a button shows it out of the three
        // needed.
        Assert.Equal("1 / 3", ButtonsOf("Pay Day")[0].productPriceText.Text);
        // The product has several buttons that share one count. Tapping each twice gives more
        // views than needed, which must still collect it only once.
        foreach (var button in ButtonsOf("Pay Day"))
        {
            Tap(button);
            Tap(button);
        }
        Assert.Single(EventNames, "rw_product_collected");

        Open(SampleStore.Install);
        Assert.Equal(money + Worth.OfProduct(PurchaseType.RW_Products, "Pay Day"), PrefManager.GetMoney);
        Assert.DoesNotContain(ButtonsOf("Pay Day"), button => button.canClick);
    }

    [Fact]
    public void A_full_view_section_pages_by_button_and_by_swipe_and_stops_at_its_ends()
    {
        Open(SampleStore.Install);
        Assert.Equal(("Cash Crate", false), (InView(), Finger.FindAll("Store/Previous").Any()));
        Host.Tap("Store/Next");
        Assert.Equal("Gem Run", InView());

        var middle = Finger.PointOn(Scene.Find<ScrollPanel>()!.Object)!.Value;
        for (var i = 0; i < 2; i++)
        {
            // The first swipe reaches the last page, and the second has to stay there.
            Host.Drag(middle, middle - new Vector2(200, 0));
            Assert.Equal(("Spy", false), (InView(), Finger.FindAll("Store/Next").Any()));
        }
        // The swipes start on top of products and must not count as taps on them.
        Assert.Empty(ActionManager.PurchasedProductSaveData.Ask().purchasedRWProducts);

        string InView()
        {
            // Lets the page come to rest. Exactly one product may then be visible, otherwise
            // Single throws.
            Host.Run(0.5);
            var shown = Store.createdSections[0].createdButtons.Single(button => button!.visibilityDependObjects[0].IsActive)!;
            Assert.True(Finger.CanReach(shown.Object));
            return shown.ProductName;
        }
    }

    [Fact]
    public void A_product_cannot_name_a_component_that_is_no_listener()
    {
        Open(() => AssetLibrary.Load<ProductScriptable>("Products/Daily_Products/Product 1")!.buttonComponent = "DebugClearData");
        // Six letters instead of seven: the product with the bad component gets no button, and the
        // other days stay locked.
        Assert.Equal("------", Week);
        Assert.Contains(LogLines, line => line.Contains("-> productName : Product 1"));
    }

    static List<ProductButton> ButtonsOf(string product) =>
        Scene.FindAll<ProductButton>().FindAll(it => it.ProductName == product);

    /// <summary>
    /// The prepare action is handed to Boot, for changes that a test needs in the starting game.
    /// </summary>
    void Open(Action? prepare = null)
    {
        Boot(prepare);
        Host.RunFrames(2);
        Host.ReachPlayButton();
        Host.Tap("STORE");
        Host.Run(0.5);
    }

    void Tap(string product) => Tap(ButtonsOf(product)[0]);

    void Tap(ProductButton button)
    {
        // Scrolls from 1 down to 0 in tenths and stops as soon as the button can be reached.
        // Counting in whole numbers makes it arrive at exactly 0.
        for (var tenths = 10; tenths >= 0 && !Finger.CanReach(button.Object); tenths--)
            Store.scrollRect.VerticalPosition = tenths / 10f;
        Host.Tap(button.Object);
    }
}

/*
 * Covers random picks, shuffling and lookups on lists that may be empty or null. Random results
 * are tested by what must hold for them, such as repeating after Restart or losing no element,
 * rather than by fixed values.
 */
namespace Beltline.Tests;

public sealed class CollectionLookupTests : EngineTest
{
    [Fact]
    public void Random_picks_vary_within_a_run_and_repeat_in_its_replay()
    {
        static int[] Picks() => [.. Enumerable.Range(0, 20).Select(_ => Enumerable.Range(0, 1000).RandomAt())];

        var first = Picks();
        Restart();

        Assert.Equal(first, Picks());
        // Without this, a generator stuck on one value would also pass the replay check.
        Assert.True(first.Distinct().Count() > 15);
    }

    [Fact]
    public void Drawing_and_shuffling_lose_no_element()
    {
        int[] all = [.. Enumerable.Range(0, 30)];
        var list = all.ToList();

        list.Shuffle();
        Assert.NotEqual(all, list);
        list.Sort(element => (float)element);
        Assert.Equal(all, list);

        // Each draw removes its element, and ordering forces all thirty draws to run before the
        // list is checked for being empty.
        Assert.Equal(all, all.Select(_ => list.ElementAtUnique()).Order());
        Assert.Empty(list);
    }

    [Fact]
    public void What_is_not_there_is_the_default()
    {
        List<string> empty = [];
        List<string>? absent = null;

        Assert.All(
            [empty.GetFirst(), empty.GetLast(), empty.RemoveFirst(), absent.RemoveLast(), absent.Get(0), empty.RandomAt()],
            Assert.Null);
        // Named through its class because an instance call on null would throw.
        Assert.False(IListExt.Contains(absent, "a"));
        Assert.Null(empty.GetLastNElement(2));
    }

    [Fact]
    public void Lists_are_trimmed()
    {
        List<int> list = [1, 2, 1, 3, 4, 5];
        list.RemoveRange([1]);

        Assert.Equal(5, list.RemoveLast());
        Assert.Equal([3, 4], list.GetLastNElement(2));
        // Asking for more than the list holds returns the very same list, not a copy.
        Assert.Same(list, list.GetLastNElement(9));
    }
}

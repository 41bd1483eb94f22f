/*
 * Finds the entry of a list whose number lies closest to a target. The work is done by
 * NearestSearch, and each method here only chooses which side of the target may count and what
 * happens without a candidate. Names with Find return the element; those without it return the
 * element's key. The versions for plain int lists pass the number itself as its key and so share
 * the same path.
 */
namespace Velmora;

// The number, key or element closest to a target. Without a candidate, only the OrDefault forms answer.
public static partial class IListExt
{
    extension(IList<int> self)
    {
        public int Nearest(int target) => self.FindNearest(target, number => number);
        // Without a candidate the result is 0, which cannot be told from a real 0 in the list.
        public int NearestOrDefault(int target) => self.FindNearestOrDefault(target, number => number);
        // Strictly above: in 3, 5, 8 a target of 5 gives 8, where NearestOrMore gives 5.
        public int NearestMoreThan(int target) => self.FindNearestMoreThan(target, number => number);
        public int NearestMoreThanOrDefault(int target) => self.FindNearestMoreThanOrDefault(target, number => number);
        public int NearestOrMore(int target) => self.FindNearestOrMore(target, number => number);
        public int NearestOrMoreOrDefault(int target) => self.FindNearestOrMoreOrDefault(target, number => number);
        // The target itself counts: in 3, 5, 8 both 5 and 6 give 5.
        public int NearestOrLess(int target) => self.FindNearestOrLess(target, number => number);
        public int NearestOrLessOrDefault(int target) => self.FindNearestOrLessOrDefault(target, number => number);
        // Strictly below, despite the name: in 3, 5, 8 a target of 5 gives 3.
        public int NearestMoreLess(int target) => self.FindNearestMoreLess(target, number => number);
        public int NearestMoreLessOrDefault(int target) => self.FindNearestMoreLessOrDefault(target, number => number);
    }

    extension<T>(IList<T> self)
    {
        // Any side counts, so the key may be smaller than, equal to or larger than the target.
        public T FindNearest(int target, Func<T, int> selector) =>
            NearestSearch.Find(self, target, selector, NearestSearch.Side.Any);

        // The selector runs once more on the element found, so it should give the same key each
        // time it is asked.
        public int Nearest(int target, Func<T, int> selector) =>
            selector(self.FindNearest(target, selector));

        public T? FindNearestOrDefault(int target, Func<T, int> selector) =>
            NearestSearch.FindOrDefault(self, target, selector, NearestSearch.Side.Any);

        // When nothing is found the selector receives the default element, which is null for a
        // class. The exclamation mark only quiets the compiler, so the selector must cope with
        // null itself. The same holds for the other key forms ending in OrDefault.
        public int NearestOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrDefault(target, selector)!);

        // An element whose key equals the target is no candidate here; FindNearestOrMore accepts
        // it.
        public T FindNearestMoreThan(int target, Func<T, int> selector) =>
            NearestSearch.Find(self, target, selector, NearestSearch.Side.Above);

        public int NearestMoreThan(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreThan(target, selector));

        public T? FindNearestMoreThanOrDefault(int target, Func<T, int> selector) =>
            NearestSearch.FindOrDefault(self, target, selector, NearestSearch.Side.Above);

        public int NearestMoreThanOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreThanOrDefault(target, selector)!);

        public T FindNearestOrMore(int target, Func<T, int> selector) =>
            NearestSearch.Find(self, target, selector, NearestSearch.Side.AtOrAbove);

        public int NearestOrMore(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrMore(target, selector));

        // A list whose keys all lie below the target has no candidate and gives the default.
        public T? FindNearestOrMoreOrDefault(int target, Func<T, int> selector) =>
            NearestSearch.FindOrDefault(self, target, selector, NearestSearch.Side.AtOrAbove);

        public int NearestOrMoreOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrMoreOrDefault(target, selector)!);

        // An exact match wins, being at distance zero; otherwise the largest key below the target
        // is taken.
        public T FindNearestOrLess(int target, Func<T, int> selector) =>
            NearestSearch.Find(self, target, selector, NearestSearch.Side.AtOrBelow);

        public int NearestOrLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrLess(target, selector));

        public T? FindNearestOrLessOrDefault(int target, Func<T, int> selector) =>
            NearestSearch.FindOrDefault(self, target, selector, NearestSearch.Side.AtOrBelow);

        public int NearestOrLessOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestOrLessOrDefault(target, selector)!);

        // Leaves out exact matches, which makes it the mirror of FindNearestMoreThan.
        public T FindNearestMoreLess(int target, Func<T, int> selector) =>
            NearestSearch.Find(self, target, selector, NearestSearch.Side.Below);

        public int NearestMoreLess(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreLess(target, selector));

        public T? FindNearestMoreLessOrDefault(int target, Func<T, int> selector) =>
            NearestSearch.FindOrDefault(self, target, selector, NearestSearch.Side.Below);

        public int NearestMoreLessOrDefault(int target, Func<T, int> selector) =>
            selector(self.FindNearestMoreLessOrDefault(target, selector)!);
    }
}

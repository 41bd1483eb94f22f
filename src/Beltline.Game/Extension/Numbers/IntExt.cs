using System.Globalization;

namespace Velmora;

/// <summary>Counting, testing and writing whole numbers. Texts follow the player's culture.</summary>
public static class IntExt
{
    extension(int self)
    {
        public void Times(Action act) => self.Times(_ => act());

        public void Times(Action<int> act)
        {
            for (var i = 0; i < self; i++)
                act(i);
        }

        public void TimesReverse(Action<int> act) => self.Times(i => act(self - 1 - i));

        /// <summary>Steps round a ring of <paramref name="max"/> places, by at most one lap backwards.</summary>
        public int Repeat(int value, int max) => max == 0 ? self : (self + value + max) % max;

        public float Clamp(int min, int max) => self < min ? min : Math.Min(self, max);

        public bool IsEven() => int.IsEvenInteger(self);

        public bool IsOdd() => int.IsOddInteger(self);

        public bool IsPrime() => self >= 2 && Enumerable.Range(2, (int)Math.Sqrt(self) - 1).All(divisor => self % divisor != 0);

        public int[] GetDigits()
        {
            ArgumentOutOfRangeException.ThrowIfNegative(self);
            return [.. self.ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0')];
        }

        public string ZeroFill(int numberOfDigits) => self.ToString($"D{numberOfDigits}");

        public string FixedPoint(int numberOfDigits) => self.ToString($"F{numberOfDigits}");

        public string ToNumberWithCommas() => $"{self:N0}";

        public string ToNumberWithK() => self < 1000 ? $"{self}" : $"{self / 1000f}K";
    }
}

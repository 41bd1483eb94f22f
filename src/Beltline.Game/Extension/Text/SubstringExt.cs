namespace Velmora;

/// <summary>Picks words and tails out of a text.</summary>
public static class SubstringExt
{
    static readonly char[] WordSeparators = [',', '.', '\'', ' '];

    /// <summary>True for the empty text only, not for null.</summary>
    public static bool isEmpty(this string? val) => val == "";

    /// <summary>What follows the last <paramref name="a"/>; empty when there is none.</summary>
    public static string After(this string val, string a) =>
        val.LastIndexOf(a, StringComparison.Ordinal) is >= 0 and var start ? val[(start + a.Length)..] : "";

    public static string GetNextWord(this string str, string word) =>
        str.Split(' ').SkipWhile(token => token != word).ElementAtOrDefault(1) ?? "";

    public static void GetWords(this string str, List<string> wordList) =>
        wordList.AddRange(str.Split(WordSeparators, StringSplitOptions.RemoveEmptyEntries));
}

using System.Text;

namespace Beltline.Framework;

/// <summary>Keeps a record file from being read at a glance. It is no protection against anyone who tries.</summary>
static class Scrambler
{
    public static string Scramble(string text, string passPhrase) =>
        Convert.ToBase64String(Encoding.UTF8.GetBytes(Shift(text, passPhrase.GetASCIIValue())));

    public static string Unscramble(string text, string passPhrase) =>
        Shift(Encoding.UTF8.GetString(Convert.FromBase64String(text)), -passPhrase.GetASCIIValue());

    static string Shift(string text, int shift) => new([.. text.Select(unit => unchecked((char)(unit + shift)))]);
}

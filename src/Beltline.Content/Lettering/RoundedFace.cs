/*
 * Holds the letter shapes as path strings, one for each character, for a pen to follow. Create
 * joins five tables into one typeface, which Lettering makes once and shares between its fonts.
 * Together the tables cover the 94 visible ASCII characters, and the space is not among them.
 * Shapes that several letters share are constants, to which a letter appends its own strokes.
 */
namespace Beltline.Content;

/// <summary>
/// The centre lines of our display face. As in any SVG, y runs down: capitals span 0 to 70, small letters 20 to 70,
/// and descenders reach 92.
/// </summary>
static class RoundedFace
{
    /// <summary>The stroke of signs too intricate for the full one.</summary>
    const float Fine = 12;

    /// <summary>
    /// For marks that need a lighter pen but not the finest. A glyph that names no stroke gets the
    /// default of Glyph.
    /// </summary>
    const float Medium = 15;

    /// <summary>
    /// Starts and ends at (42, 45), on the side where a, d and q add their stem at x = 42. Each
    /// appended piece begins with an absolute M, which lifts the pen, so it doesn't matter where
    /// the bowl ends.
    /// </summary>
    const string BowlOnLeft = "M42 45Q42 20 21 20Q0 20 0 45Q0 70 21 70Q42 70 42 45";
    /// <summary>
    /// The mirror image of BowlOnLeft about x = 21, with the stem of b and p at x = 0. A change to
    /// one bowl needs the same change in the other.
    /// </summary>
    const string BowlOnRight = "M0 45Q0 20 21 20Q42 20 42 45Q42 70 21 70Q0 70 0 45";
    /// <summary>
    /// The shoulder and right leg of h and n. They differ only in the stem that they add, which
    /// starts at -3 for h and at 20 for n.
    /// </summary>
    const string Arch = "M0 44Q2 20 22 20Q39 20 39 40V70";
    /// <summary>
    /// Also the body of Q, whose tail runs from inside the ring at (37, 50) to (60, 76), a little
    /// below the baseline.
    /// </summary>
    const string CapitalO = "M30 0C49 0 60 15 60 35C60 55 49 70 30 70C11 70 0 55 0 35C0 15 11 0 30 0";
    /// <summary>
    /// The bowl returns to the stem at y = 42, and R starts its leg on that line, at (23, 42).
    /// </summary>
    const string CapitalP = "M0 70V0H21Q44 0 44 21Q44 42 21 42H0";

    /// <summary>
    /// A character belongs in just one of the tables, whose order here has no bearing on the
    /// shapes.
    /// </summary>
    public static Typeface Create() => new([.. Capitals(), .. SmallLetters(), .. Digits(), .. Punctuation(), .. Signs()]);

    static Glyph[] Capitals() =>
    [
        new('A', "M0 70L23 4Q28 -4 33 4L56 70M7 53H49"),
        new('B', "M0 0V70H25Q46 70 46 52Q46 34 24 34H0M0 0H22Q42 0 42 17Q42 34 22 34"),
        new('C', "M50 6Q42 0 32 0C12 0 0 15 0 35C0 55 12 70 32 70Q42 70 50 64"),
        new('D', "M0 0V70H18C39 70 51 56 51 35C51 14 39 0 18 0Z"),
        new('E', "M38 0H0V70H38M0 35H32"),
        new('F', "M38 0H0V70M0 37H31"),
        new('G', "M50 5Q43 0 32 0C12 0 0 15 0 35C0 56 12 70 32 70Q46 70 55 62V39H35"),
        new('H', "M0 0V70M47 0V70M0 35H47"),
        new('I', "M0 0V70"),
        new('J', "M34 0V49Q34 70 16 70Q5 70 0 61"),
        new('K', "M0 0V70M42 0L0 42M16 29L45 70"),
        new('L', "M0 0V70H36"),
        new('M', "M0 70V0H2L32 46L62 0H64V70"),
        new('N', "M0 70V0H2L47 70H49V0"),
        new('O', CapitalO),
        new('P', CapitalP),
        new('Q', CapitalO + "M37 50L60 76"),
        new('R', CapitalP + "M23 42L44 70"),
        new('S', "M41 5Q33 0 22 0C9 0 1 7 1 17C1 39 44 29 44 52C44 64 34 70 21 70Q9 70 0 63"),
        new('T', "M0 0H50M25 0V70"),
        new('U', "M0 0V44C0 61 9 70 24 70C39 70 48 61 48 44V0"),
        new('V', "M0 0L25 70H29L54 0"),
        new('W', "M0 0L18 70H21L41 14L61 70H64L82 0"),
        new('X', "M1 0L48 70M47 0L0 70"),
        new('Y', "M0 0L25 39L50 0M25 39V70"),
        new('Z', "M1 0H45L0 70H46"),
    ];

    /// <summary>
    /// Tall stems start at -3, slightly above the capitals. The dots of i and j are lines of no
    /// length, such as "M0 -3V-3", so only the pen's own width makes them visible. The letters e
    /// and s name a stroke of their own, because they stack three lines in the small height: those
    /// of e are at 19, 45 and 71, just 26 apart.
    /// </summary>
    static Glyph[] SmallLetters() =>
    [
        new('a', BowlOnLeft + "M42 20V70"),
        new('b', BowlOnRight + "M0 -3V70"),
        new('c', "M36 24Q31 20 23 20C9 20 0 30 0 45C0 60 9 70 23 70Q31 70 36 66"),
        new('d', BowlOnLeft + "M42 -3V70"),
        new('e', "M2 45H42C42 29 34 19 22 19C8 19 0 30 0 45C0 61 9 71 24 71Q32 71 38 68", stroke: 16.5f),
        new('f', "M10 70V14Q10 -3 25 -3H29M0 25H28"),
        new('g', "M42 43Q42 20 21 20Q0 20 0 43Q0 66 21 66Q42 66 42 43M42 20V70Q42 93 21 93Q11 93 5 89"),
        new('h', Arch + "M0 -3V70"),
        new('i', "M0 23V70M0 -3V-3"),
        new('j', "M13 23V78Q13 92 0 92M13 -3V-3"),
        new('k', "M0 -3V70M33 21L0 50M14 41L36 70"),
        new('l', "M0 -3V58Q0 70 10 70"),
        new('m', "M0 20V70M0 42Q2 20 19 20Q33 20 33 38V70M33 42Q35 20 52 20Q66 20 66 38V70"),
        new('n', Arch + "M0 20V70"),
        new('o', "M22 20C36 20 44 31 44 45C44 59 36 70 22 70C8 70 0 59 0 45C0 31 8 20 22 20"),
        new('p', BowlOnRight + "M0 20V92"),
        new('q', BowlOnLeft + "M42 20V92"),
        new('r', "M0 20V70M0 46Q3 20 26 20"),
        new('s', "M32 22Q26 19 18 19C7 19 1 24 1 32C1 48 35 41 35 58C35 67 27 71 17 71Q7 71 0 67", stroke: 16.5f),
        new('t', "M10 4V55Q10 70 24 70H28M0 22H28"),
        new('u', "M39 46Q37 70 17 70Q0 70 0 50V20M39 20V70"),
        new('v', "M0 20L19 70H23L42 20"),
        new('w', "M0 20L15 70H18L34 29L50 70H53L68 20"),
        new('x', "M1 20L39 70M38 20L0 70"),
        new('y', "M0 20L22 68M43 20L19 81Q15 92 4 92"),
        new('z', "M1 20H36L0 70H37"),
    ];

    /// <summary>
    /// All stand between 0 and 70 like the capitals, but not at one width: 1 is 21 wide and 4 is
    /// 49. The 0 is 46 wide against 60 for the letter O, which keeps the two apart.
    /// </summary>
    static Glyph[] Digits() =>
    [
        new('0', "M23 0C39 0 46 14 46 35C46 56 39 70 23 70C7 70 0 56 0 35C0 14 7 0 23 0"),
        new('1', "M0 13L19 0H21V70"),
        new('2', "M1 9Q9 0 21 0C33 0 41 7 41 19C41 36 18 48 1 68V70H43"),
        new('3', "M2 5Q10 0 20 0Q40 0 40 17Q40 33 18 34Q43 34 43 52Q43 70 20 70Q8 70 0 64"),
        new('4', "M38 70V0H34L0 48V51H49"),
        new('5', "M39 0H6L3 31Q11 28 20 28C34 28 43 36 43 49C43 62 34 70 20 70Q8 70 0 64"),
        new('6', "M38 3Q33 0 26 0C8 0 0 17 0 42C0 60 8 70 23 70C36 70 45 62 45 49C45 37 37 29 24 29C12 29 2 36 0 46"),
        new('7', "M0 0H42V3L14 70"),
        new('8', "M23 0Q42 0 42 16Q42 33 23 33Q4 33 4 16Q4 0 23 0M23 33Q46 33 46 52Q46 70 23 70Q0 70 0 52Q0 33 23 33"),
        new('9', "M7 67Q12 70 19 70C37 70 45 53 45 28C45 10 37 0 22 0C9 0 0 8 0 21C0 33 8 41 21 41C33 41 43 34 45 24"),
    ];

    /// <summary>
    /// The period and the colon are dots of no length, so their stroke of 20 is their whole size.
    /// Brackets run from -6 to 80, beyond the capitals at both ends. Each pair is mirrored within
    /// its width, x becoming 17 - x for round and square ones and 26 - x for braces, so the two
    /// halves must be changed together.
    /// </summary>
    static Glyph[] Punctuation() =>
    [
        new('.', "M0 69V69", stroke: 20),
        new(',', "M4 68Q5 76 0 83"),
        new(':', "M0 27V27M0 64V64", stroke: 20),
        new(';', "M4 27V27M4 66Q5 75 0 82"),
        new('!', "M0 0V42M0 70V70"),
        new('?', "M0 7Q7 0 18 0C30 0 38 6 38 16C38 31 18 30 18 43M18 70V70"),
        new('\'', "M0 -2V17", Medium),
        new('"', "M0 -2V17M23 -2V17", Medium),
        new('`', "M0 -4L12 8", Medium),
        new('(', "M17 -6Q0 11 0 37Q0 63 17 80", Medium),
        new(')', "M0 -6Q17 11 17 37Q17 63 0 80", Medium),
        new('[', "M17 -6H0V80H17", Medium),
        new(']', "M0 -6H17V80H0", Medium),
        new('{', "M26 -6Q11 -6 11 8V24Q11 37 0 37Q11 37 11 50V66Q11 80 26 80", Medium),
        new('}', "M0 -6Q15 -6 15 8V24Q15 37 26 37Q15 37 15 50V66Q15 80 0 80", Medium),
        new('/', "M28 -3L0 73", Medium),
        new('\\', "M0 -3L28 73", Medium),
        new('|', "M0 -6V82", Medium),
        new('-', "M0 39H24"),
        new('_', "M0 84H46", Medium),
    ];

    /// <summary>
    /// The plus, equals and angle signs center on about y = 37, so that they line up in a row. The
    /// bar of the dollar sign is two stubs, -9 to 4 and 66 to 79, which leaves the S between them
    /// open. The two strings of the at sign are one path: the second starts with C and carries on
    /// from (77, 37), where the first stops, so nothing may be put between them.
    /// </summary>
    static Glyph[] Signs() =>
    [
        new('+', "M0 37H42M21 16V58"),
        new('=', "M0 24H40M0 51H40", Medium),
        new('<', "M36 15L0 37L36 59", Medium),
        new('>', "M0 15L36 37L0 59", Medium),
        new('^', "M0 26L18 0L36 26", Medium),
        new('~', "M0 42C6 27 15 30 23 37C31 44 40 47 46 32", Medium),
        new('*', "M18 18V-1M18 18L0 12M18 18L36 12M18 18L7 33M18 18L29 33", Fine),
        new('#', "M20 0L11 70M46 0L37 70M3 22H57M0 48H54", Fine),
        new('$', "M39 9Q32 4 21 4C9 4 1 10 1 19C1 38 42 30 42 50C42 61 33 66 21 66Q9 66 0 60M21 -9V4M21 66V79", stroke: 16.5f),
        new('%', "M13 -1Q27 -1 27 15Q27 31 13 31Q-1 31 -1 15Q-1 -1 13 -1M62 -1L14 71" +
            "M63 39Q77 39 77 55Q77 71 63 71Q49 71 49 55Q49 39 63 39", Fine),
        new('&', "M57 71L17 27C6 15 11 -1 25 -1C41 -1 45 19 26 30C8 39 0 44 0 54C0 65 9 71 21 71Q46 71 55 40", Medium),
        new('@', "M53 39Q53 23 39 23Q24 23 24 40Q24 56 38 56Q53 56 53 39M53 23V46Q53 57 64 57Q77 57 77 37" +
            "C77 14 62 0 40 0C16 0 0 17 0 40C0 64 16 80 39 80Q48 80 55 77", Fine),
    ];
}

/*
 * Draws each picture from shapes on a fixed canvas, layer by layer, so later fills cover earlier
 * ones. Cars and islands are told apart by their row: short tables of shapes and skies repeat by
 * remainder, while other features follow the row directly. Fill changes the artwork it is called
 * on, which lets Island and DieFace add layers in a branch or loop without keeping the result.
 */
using static Zelmoria.Scene.Shapes;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>Cars, islands and the die.</summary>
internal static class AssetArt
{
    /// <summary>
    /// Indexed by row without wrapping, so a car's row must lie between 0 and 10; a further car
    /// needs a further paint.
    /// </summary>
    private static readonly int[] CarPaints =
        [0xE0474F, 0xA9B1BD, 0xF29A3E, 0x7E6BD9, 0x69B7C6, 0x4479D6, 0xEDEFF2, 0x6FBF73, 0xD96BA5, 0xC23B55, 0xE8C168];

    /// <summary>A coupé, a wedge and a long-tailed racer, each with its window.</summary>
    private static readonly (string Body, string Glass)[] CarShapes =
    [
        ("M8 58V46Q9 39 24 37L44 34Q60 20 80 20Q98 20 112 35L138 40Q153 43 153 52V58Z", "M54 34Q66 24 80 24Q93 24 103 35Z"),
        ("M7 58L9 38H16L14 31H4V27H26V31H21L23 37L62 23H88L116 37L154 48V58Z", "M48 36L64 27H87L106 37Z"),
        ("M6 58V42L12 30H22L20 38L52 35Q68 22 86 23Q102 24 114 37Q150 38 154 53V58Z", "M62 35Q73 26 86 27Q97 28 105 37Z"),
    ];

    /// <summary>
    /// These wrap around, so row 5 has the sky of row 0 again.
    /// </summary>
    private static readonly int[] Skies = [0x4F8FB8, 0xD98F6B, 0x3F6F9E, 0xB8739B, 0x5BA8B5];

    /// <summary>The pips of each face, numbered like a telephone's keys.</summary>
    private static readonly string[] Pips = ["", "5", "37", "357", "1379", "13579", "134679"];

    public static Artwork Car(int row)
    {
        (string body, string glass) = CarShapes[row % CarShapes.Length];
        // The shadow comes first, to lie under the body, and the wheels come after the body, to
        // cover its lower edge.
        return new Artwork(160, 80)
            .Fill(Rounded(10, 67, 142, 4, 2), Color.Black.WithAlpha(0.25f))
            .Fill(body, Color.FromRgb(CarPaints[row]))
            .Fill(glass, Ground)
            .Fill(Circle(38, 57, 12) + Circle(124, 57, 12), Color.FromRgb(0x1B1D28))
            .Stroke(Circle(38, 57, 5.5f) + Circle(124, 57, 5.5f), 2.5f, Plain);
    }

    /// <summary>
    /// Five skies and three kinds of background combine to 15 different pairs before one repeats.
    /// The sun also sinks by 3 units with each row, from 20 in row 0 to 32 in row 4.
    /// </summary>
    public static Artwork Island(int row)
    {
        Color green = Color.FromRgb(0x3F9468);
        Artwork island = new Artwork(170, 90)
            .Fill(Rounded(0, 0, 170, 90, 10), Color.FromRgb(Skies[row % Skies.Length]))
            .Fill(Circle(row % 2 == 0 ? 140 : 146, 20 + row * 3, 10), Color.FromRgb(0xFBE7A8))
            .Fill("M0 64H170V80Q170 90 160 90H10Q0 90 0 80Z", Color.FromRgb(0x2C6285));
        // Rows divisible by three have open sea behind the island; of the others, remainder 1 gets
        // a single peak and remainder 2 a double hill. This must come before the sand, which
        // covers the foot of the hill.
        if (row % 3 != 0)
        {
            island.Fill(row % 3 == 1 ? "M78 68L102 30H110L134 68Z" : "M76 68Q92 38 106 54Q120 40 134 68Z", Color.FromRgb(0x2F6B55));
        }

        return island
            .Fill("M24 73Q84 48 146 73Q84 80 24 73Z", Color.FromRgb(0xF0D9A0))
            .Stroke("M66 66Q70 46 62 30", 3.5f, Color.FromRgb(0x7A5A3C))
            .Fill("M62 30Q46 22 38 38Q50 30 62 30Q48 34 50 48Q56 36 62 30Z", green)
            .Fill("M62 30Q76 20 88 36Q74 30 62 30Q72 14 82 18Q70 22 62 30Q56 14 44 17Q55 22 62 30Z", green);
    }

    /// <summary>A face of the die, with the one and the four in red as is the custom; face 0 asks what it will be.</summary>
    public static Artwork DieFace(int face)
    {
        Artwork die = new Artwork(100, 100).Fill(Rounded(0, 0, 100, 100, 22), Bright);
        // Each digit becomes a key from 0 to 8, whose remainder by three is the column and whose
        // quotient is the row. On face 3, the digits 3, 5 and 7 give keys 2, 4 and 6, and so pips
        // at (73, 27), (50, 50) and (27, 73).
        foreach (int key in Pips[face].Select(digit => digit - '1'))
        {
            die.Fill(Circle(27 + key % 3 * 23, 27 + key / 3 * 23, face == 1 ? 15 : 9), face is 1 or 4 ? Red : Ground);
        }

        // Face 0 has no pips, so the loop leaves it blank for the question mark.
        return face > 0 ? die : die.Stroke("M36 38Q36 25 50 25Q64 25 64 37Q64 44 57 48Q50 52 50 59M50 74V74.5", 8, Muted);
    }
}

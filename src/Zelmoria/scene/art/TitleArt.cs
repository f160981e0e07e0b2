using static Zelmoria.Engine.Scene.Anchor;
using static Zelmoria.Scene.Shapes;
using static Zelmoria.Scene.Theme;

namespace Zelmoria.Scene;

/// <summary>The hotel at night.</summary>
internal static class TitleArt
{
    /// <summary>Wide enough for the widest window.</summary>
    private const float PanoramaWidth = 4800;
    private const float SkylineHeight = 320;
    private const float SkyHeight = 640;
    private const int WingFloors = 6;

    /// <summary>The tower's windows, floor by floor. Each lights up at this many stars; a 9 stays dark.</summary>
    private static readonly string[] Windows = ["35949", "94253", "51494", "42935", "13524", "29995", "31942", "99213"];

    /// <summary>The icon's sky: the title's, halfway down.</summary>
    private static readonly Color IconSky = Color.FromRgb(0x2A3444);

    private static readonly Artwork Skyline = DrawSkyline();
    private static readonly Artwork StarField = DrawStarField();

    /// <summary>The sky and the town, standing on the node's bottom edge.</summary>
    public static Node Night() => new Node().With(
        new Gradient(Color.FromRgb(0x1B1D28), Color.FromRgb(0x364D61)).At(Bleed, Fill()),
        new Image(StarField).At(Center(PanoramaWidth), Start(0, SkyHeight)),
        new Image(Skyline).At(Center(PanoramaWidth), End(-1, SkylineHeight)));

    /// <summary>The hotel with up to five stars; the more it has, the more windows are lit.</summary>
    public static Artwork Hotel(int stars)
    {
        var hotel = new Artwork(340, 500);
        hotel.Fill(Block(0, 200, 340, 300), BarColor).Fill(Block(60, 60, 220, 440), CardColor).Fill(Rounded(48, 48, 244, 16, 6), Teal);
        foreach ((int floor, string lights) in Windows.Index())
        {
            foreach ((int column, char threshold) in lights.Index())
            {
                Color light = threshold - '0' <= stars ? Gold : Ground;
                hotel.Fill(Rounded(80 + column * 38.5f, 84 + floor * 42, 26, 26, 4), light);
                if (floor < WingFloors && column is 0 or 4)
                {
                    hotel.Fill(Rounded(column == 0 ? 17 : 297, 224 + floor * 42, 26, 26, 4), light);
                }
            }
        }

        for (int star = 0; star < stars; star++)
        {
            hotel.Fill(FivePointStar(90 + star * 40, 20, 16), Gold);
        }

        return hotel.Fill(Block(134, 438, 72, 62), Color.FromRgb(0xCFAE62))
            .Fill(Block(169, 438, 2, 62), CardColor).Fill(Rounded(114, 428, 112, 12, 5), Teal);
    }

    /// <summary>What the large icon's hotel stands in: the night in a rounded square, with stars and the town low down.</summary>
    public static Artwork IconBackdrop() => new Artwork(256, 256)
        .Fill(Rounded(0, 0, 256, 256, 56), IconSky)

        // Its bottom corners round off as the square's do.
        .Fill("M0 150H40V120H70V140H186V134H220V160H256V200q0 56 -56 56H56q-56 0 -56 -56Z", Color.FromRgb(0x20232F))
        .Fill(Circle(38, 58, 2.5f) + Circle(66, 94, 2) + Circle(214, 56, 2.5f) + Circle(192, 102, 2) + Circle(230, 118, 2), Color.White.WithAlpha(0.7f));

    /// <summary>
    /// The hotel, plainer, for the small icons: a star over the teal roof, a few lit windows, the wings and the door. Its edges lie
    /// on whole pixels at 16, 32 and 48 pixels, where they stay sharp.
    /// </summary>
    public static Artwork SmallIcon() => new Artwork(16, 16)
        .Fill(Rounded(0, 0, 16, 16, 3.5f), IconSky)
        .Fill("M0 9H4V16H3.5q-3.5 0 -3.5 -3.5Z" + "M12 9H16V12.5q0 3.5 -3.5 3.5H12Z", BarColor)
        .Fill(Block(4, 5, 8, 11), CardColor)
        .Fill(Block(3, 4, 10, 1), Teal)
        .Fill(FivePointStar(8, 2.3f, 2.3f), Gold)
        .Fill(Block(5, 6, 2, 2) + Block(9, 6, 2, 2) + Block(5, 9, 2, 2) + Block(2, 10, 1, 2) + Block(13, 10, 1, 2) + Block(2, 13, 1, 2), Gold)
        .Fill(Block(9, 9, 2, 2) + Block(13, 13, 1, 2), Ground)
        .Fill(Block(7, 13, 2, 3), Gold)
        .Fill(Block(6, 12, 4, 1), Teal);

    // Both have a generator of their own, so that drawing the picture takes nothing from the game's draws.
    private static Artwork DrawSkyline()
    {
        const int BuildingWidth = 75;
        var random = new SeededRandom(seed: 7);
        var skyline = new Artwork(PanoramaWidth, SkylineHeight);
        for (int x = 0; x < PanoramaWidth; x += BuildingWidth)
        {
            int top = random.Range(0, 190);
            skyline.Fill(Block(x, top, BuildingWidth + 2, SkylineHeight - top), Color.FromRgb(0x252836));
        }

        return skyline;
    }

    private static Artwork DrawStarField()
    {
        var random = new SeededRandom(seed: 3);
        var sky = new Artwork(PanoramaWidth, SkyHeight);
        for (int star = 0; star < 260; star++)
        {
            string dot = Circle(random.Range(0, (int)PanoramaWidth), random.Range(0, (int)SkyHeight), random.Range(2, 5) / 2f);
            sky.Fill(dot, Color.White.WithAlpha(0.2f + 0.5f * random.Value()));
        }

        return sky;
    }
}

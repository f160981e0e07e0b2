/*
 * Holds the icons as artworks built once and shared by their users, so adding a layer to one would
 * change it wherever it appears. Most pass through Lines, which joins path pieces and strokes them
 * with one thickness; solid parts are filled on top. Rooms and DepartmentKinds are indexed by enum
 * value, so their order must follow the enums. Stars gives each star a cell of 24 units: three
 * make a picture 72 wide, with centres at 12, 36 and 60.
 */
using static Zelmoria.Scene.Shapes;

namespace Zelmoria.Scene;

/// <summary>Line icons on a grid of 24 units.</summary>
internal static class Icons
{
    private const float Size = 24;

    public static readonly Artwork Home = Lines("M3 11.5L12 3.5L21 11.5M5.5 9.5V20H10V14.5H14V20H18.5V9.5");
    /// <summary>
    /// Must stay above Rooms, which takes it as its first entry: static fields are initialised in
    /// the order of their text, and Rooms would otherwise receive null.
    /// </summary>
    public static readonly Artwork Bed = Lines("M3 6V19M3 16H21M21 19V13Q21 10 18 10H11V16", Circle(7, 12.3f, 1.5f));
    /// <summary>
    /// The connecting lines start from the middle of each block: 9.5 plus half of 5 is 12, and the
    /// lower two have their middles at 5.5 and 18.5. Moving a block means moving its line.
    /// </summary>
    public static readonly Artwork Departments =
        Lines(Block(9.5f, 3.5f, 5, 5), Block(3, 15.5f, 5, 5), Block(16, 15.5f, 5, 5), "M12 8.5V12M5.5 15.5V12H18.5V15.5");
    /// <summary>
    /// The cup is 10 units wide and its arc has a radius of 5, so the bottom is an exact half
    /// circle.
    /// </summary>
    public static readonly Artwork Trophy =
        Lines("M7 4H17V9.5A5 5 0 0 1 7 9.5ZM7 6H3.5Q3.5 11 7.3 11.3M17 6H20.5Q20.5 11 16.7 11.3M12 14.5V20M8 20H16");
    /// <summary>
    /// Each short upright is centred on its track: 3.8 to 8.2 crosses the one at 6, and the others
    /// cross those at 12 and 18.
    /// </summary>
    public static readonly Artwork Sliders = Lines("M4 6H20M4 12H20M4 18H20M9 3.8V8.2M15.5 9.8V14.2M8 15.8V20.2");
    public static readonly Artwork Gem = Lines("M7 4.5H17L21.5 10L12 20.5L2.5 10ZM2.5 10H21.5M9.5 4.5L8.5 10L12 20.5L15.5 10L14.5 4.5");

    public static readonly Artwork Person = Lines(Circle(12, 7.5f, 4), "M4.5 21Q4.5 14.5 12 14.5Q19.5 14.5 19.5 21");
    /// <summary>
    /// The centre lies a little below the middle of the grid, because a star standing on two points
    /// reaches farther above its centre than below.
    /// </summary>
    public static readonly Artwork Star = Lines(FivePointStar(12, 12.8f, 10));
    public static readonly Artwork Page = Lines(Rounded(5, 3, 14, 18, 1.5f), "M9 8H15M9 12H15M9 16H13");
    public static readonly Artwork FastForward = Lines("M3 6L11 12L3 18ZM13 6L21 12L13 18Z");
    /// <summary>
    /// Shares its tray with Load; only the direction of the arrow tells the two apart.
    /// </summary>
    public static readonly Artwork Save = Lines("M12 4V15M7.5 10.5L12 15L16.5 10.5M4 15V20H20V15");
    public static readonly Artwork Load = Lines("M12 15V4M7.5 8.5L12 4L16.5 8.5M4 15V20H20V15");

    public static readonly Artwork Pencil = Lines("M4 20L5 15.5L16.5 4L20 7.5L8.5 19ZM14 6.5L17.5 10");
    public static readonly Artwork Close = Lines("M5 5L19 19M19 5L5 19");
    /// <summary>
    /// The dot of the question mark is a line only 0.2 long, which the thickness of the stroke
    /// makes visible.
    /// </summary>
    public static readonly Artwork Help =
        Lines(Circle(12, 12, 10), "M9 9.5Q9 6.8 12 6.8Q15 6.8 15 9.3Q15 10.8 13.4 11.6Q12 12.3 12 13.8M12 17V17.2");
    public static readonly Artwork Trash = Lines("M4 6.5H20M9 6.5V3.5H15V6.5M6 6.5L7 20.5H17L18 6.5M10 10.5V16.5M14 10.5V16.5");
    /// <summary>
    /// The shackle spans 8 to 16 with a radius of 4, a half circle, and both ends meet the top of
    /// the body at 10.5.
    /// </summary>
    public static readonly Artwork Lock = Lines(Rounded(5, 10.5f, 14, 10, 2), "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5M12 14.5V16.5");
    /// <summary>
    /// The outline is stroked and the three pips are filled, as circles this small would close up
    /// or look hollow under the common stroke.
    /// </summary>
    public static readonly Artwork Die =
        Lines(Rounded(3.5f, 3.5f, 17, 17, 4)).Fill(Circle(8.3f, 8.3f, 1.4f) + Circle(12, 12, 1.4f) + Circle(15.7f, 15.7f, 1.4f));
    /// <summary>
    /// Bypasses Lines for a stroke of 3, nearly twice the usual thickness.
    /// </summary>
    public static readonly Artwork Check = new Artwork(Size, Size).Stroke("M5 12.5L10 17.5L19 7", 3);
    /// <summary>
    /// Filled as well as stroked with the same path, which gives a solid triangle that is larger by
    /// half the line's thickness.
    /// </summary>
    public static readonly Artwork Play = Lines("M8 5L19 12L8 19Z").Fill("M8 5L19 12L8 19Z");
    /// <summary>
    /// The bars run from 6 to 10.4 and from 13.6 to 18, and so lie evenly about the middle at 12.
    /// </summary>
    public static readonly Artwork Pause =
        new Artwork(Size, Size).Fill(Rounded(6, 4.5f, 4.4f, 15, 1.2f) + Rounded(13.6f, 4.5f, 4.4f, 15, 1.2f));

    /// <summary>By <see cref="RoomType"/>: one bed, two beds, a wide bed, a heart, a briefcase, a view, a sofa, a tie, a crown.</summary>
    public static readonly Artwork[] Rooms =
    [
        Bed,
        Lines(Rounded(2.5f, 4, 8, 16, 1.5f), Rounded(13.5f, 4, 8, 16, 1.5f), "M2.5 10.5H10.5M13.5 10.5H21.5M5.2 7.2H7.8M16.2 7.2H18.8"),
        Lines("M3 19.5V13.5Q3 11.5 5 11.5H19Q21 11.5 21 13.5V19.5M3 17H21M4.5 11.5V5.5H19.5V11.5M7.5 11.5V8.8H16.5V11.5M12 8.8V11.5"),
        Lines("M12 20Q3 14.5 3 9A4.7 4.7 0 0 1 12 7.3A4.7 4.7 0 0 1 21 9Q21 14.5 12 20Z"),
        Lines(Rounded(3, 7.5f, 18, 12, 2), "M9 7.5V4.5H15V7.5M3 13H21M12 11.8V14.5"),
        Lines(Rounded(3, 3.5f, 18, 17, 2), "M6.5 20.5V13H10.5V20.5M10.5 13V9H14.5V20.5M14.5 15H17.8V20.5M17.3 7.2V7.4"),
        Lines(
            "M5.5 10.5V7.5Q5.5 5.5 7.5 5.5H16.5Q18.5 5.5 18.5 7.5V10.5M5 17.5V19.5M19 17.5V19.5",
            "M2.5 17.5V12.5A2 2 0 0 1 6.5 12.5V14H17.5V12.5A2 2 0 0 1 21.5 12.5V17.5Z"),
        Lines("M9 3H15L13.7 7H10.3ZM10.3 7L8 17L12 21.5L16 17L13.7 7"),
        Lines("M4.5 17L3 7L8.3 11L12 4.5L15.7 11L21 7L19.5 17ZM5 20H19"),
    ];

    /// <summary>By <see cref="DepType"/>: a clipboard, a coin, cutlery, a spanner, a desk bell, a dumbbell, a shield.</summary>
    public static readonly Artwork[] DepartmentKinds =
    [
        Lines("M9 5H5V21H19V5H15", Rounded(9, 3, 6, 4, 1), "M8.5 12H15.5M8.5 16H13"),
        Lines(Circle(12, 12, 9.3f), "M8.8 7L12 11.5L15.2 7M12 11.5V17.5M8.8 11.8H15.2M8.8 14.6H15.2"),
        Lines("M4.5 3V8A3.2 3.2 0 0 0 10.9 8V3M7.7 3V21M19 21V3Q14.5 5.5 14.5 14H19"),
        Lines(
            "M16.8 3.6A5.3 5.3 0 0 0 10.2 10.6L3.9 16.9A2.2 2.2 0 0 0 7.1 20.1",
            "L13.4 13.8A5.3 5.3 0 0 0 20.4 7.2L17.2 10.2L14.4 9.6L13.8 6.8Z"),
        Lines("M4 16.5A8 8 0 0 1 20 16.5ZM2.5 19.5H21.5M12 8.5V5.5M10 5.5H14"),
        Lines(Rounded(5, 6.5f, 3.5f, 11, 1), Rounded(15.5f, 6.5f, 3.5f, 11, 1), "M8.5 12H15.5M2.3 9.5V14.5M21.7 9.5V14.5"),
        Lines("M12 3L19.5 5.8V12Q19.5 17.8 12 21Q4.5 17.8 4.5 12V5.8ZM8.8 11.8L11.2 14.2L15.4 9.5"),
    ];

    /// <summary>A row of filled stars.</summary>
    public static Artwork Stars(int count) =>
        new Artwork(count * Size, Size)
            .Fill(string.Concat(Enumerable.Range(0, count).Select(index => FivePointStar((index + 0.5f) * Size, 13, 11))));

    /// <summary>
    /// The pieces are joined without a separator into a single path, so each must begin with a
    /// command letter. One that begins with L instead of M continues the line of the piece before
    /// it, as the second half of the spanner does; swapping such pieces would break the shape.
    /// </summary>
    private static Artwork Lines(params string[] paths) => new Artwork(Size, Size).Stroke(string.Concat(paths), thickness: 1.6f);
}

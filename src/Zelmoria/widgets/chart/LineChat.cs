namespace Zelmoria.Widgets;

/// <summary>A line chart made of quads: two axes with ticks and arrowheads, and a thick line for each series.</summary>
public sealed class LineChat : QuadGraphic
{
    private const int LongTickEvery = 5;

    public float width = 200;
    public float height = 200;
    public float axlelineWidth = 3;

    /// <summary>Half the thickness of a data line.</summary>
    public float datalineWidth = 2;

    /// <summary>Where the axes cross.</summary>
    public Vector2 offset = new(2, 2);
    public Color axleColor = Color.White;

    /// <summary>The length of a short tick, and the spread of an arrowhead.</summary>
    public int scaleLineHeight = 5;

    /// <summary>How many data units each axis spans.</summary>
    public Vector2 subdivisions = new(10, 10);
    public Color lineColor = new(0, 0, 1);

    private readonly List<Vector2[]> datas = [];

    /// <summary>The corners of a band that reaches <paramref name="_width"/> to each side of a segment.</summary>
    public static Vector2[] GetRect(Vector2 _start, Vector2 _end, float _width)
    {
        Vector2 side = _start == _end ? Vector2.Zero : Vector2.Normalize(new Vector2(_end.Y - _start.Y, _start.X - _end.X)) * _width;
        return [_start + side, _start - side, _end + side, _end - side];
    }

    public void AddDatas(Vector2[] datas)
    {
        this.datas.Add(datas);
        MarkMeshStale();
    }

    public void Clear()
    {
        datas.Clear();
        MarkMeshStale();
    }

    public void Refresh() => MarkMeshStale();

    /// <summary>Where a data point is drawn.</summary>
    public Vector2 Plot(Vector2 point) => new Vector2(width, height) / subdivisions * point + offset;

    public override void OnPopulateMesh(List<Quad> vh)
    {
        vh.Clear();
        AddAxes(vh);
        AddArrowheads(vh);
        foreach (Vector2[] series in datas)
        {
            for (int index = 1; index < series.Length; index++)
            {
                Vector2[] band = GetRect(Plot(series[index - 1]), Plot(series[index]), datalineWidth);
                vh.Add(new Quad(band[0], band[1], band[3], band[2], lineColor));
            }
        }
    }

    private void AddAxes(List<Quad> vh)
    {
        vh.Add(Bar(offset, axlelineWidth, height));
        vh.Add(Bar(offset, width, axlelineWidth));

        // The x axis counts days from 1, so its long ticks come one unit early.
        for (int unit = 1; unit < subdivisions.X; unit++)
        {
            vh.Add(Bar(Plot(new Vector2(unit, 0)), axlelineWidth, TickLength(unit + 1)));
        }

        for (int unit = 1; unit < subdivisions.Y; unit++)
        {
            vh.Add(Bar(Plot(new Vector2(0, unit)), TickLength(unit), axlelineWidth));
        }
    }

    private void AddArrowheads(List<Quad> vh)
    {
        (float thick, float spread, float back) = (axlelineWidth, scaleLineHeight, -(width / subdivisions.X) * 0.5f);
        Vector2 right = offset + new Vector2(width, 0);
        vh.Add(AxisQuad(right, new(0, 0), new(0, thick), new(back, thick + spread), new(back, spread)));
        vh.Add(AxisQuad(right, new(0, thick), new(0, 0), new(back, -thick - spread), new(back, -spread)));

        Vector2 top = offset + new Vector2(0, height);
        vh.Add(AxisQuad(top, new(0, 0), new(thick, 0), new(thick + spread, back), new(spread, back)));
        vh.Add(AxisQuad(top, new(0, 0), new(thick, 0), new(thick - spread, back), new(-spread, back)));
    }

    private float TickLength(int number) => number % LongTickEvery == 0 ? scaleLineHeight * 1.5f : scaleLineHeight;

    private Quad Bar(Vector2 corner, float across, float up) => AxisQuad(corner, new(0, 0), new(across, 0), new(across, up), new(0, up));

    private Quad AxisQuad(Vector2 origin, Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        new(origin + a, origin + b, origin + c, origin + d, axleColor);
}

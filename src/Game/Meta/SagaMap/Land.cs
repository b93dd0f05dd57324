using SkiaSharp;

namespace Kavro.Meta.SagaMap;

/// <summary>The recipe for one picture of the map. A river runs along every border, half of it in each land.</summary>
/// <param name="Landmarks">One for each of the three large bays that the road leaves, from the top.</param>
/// <param name="Props">Strewn over the rest.</param>
internal sealed record Land(Dye Ground, Dye Paving, Land.Prop[] Landmarks, Land.Prop[] Props)
{
    private const float Width = Stage.Width;
    private const float Height = Road.Height;

    private static readonly Dye s_Water = "#3aa9e8";
    private static readonly Dye s_Timber = "#b9773f";
    private static readonly Vector2[] s_Bays = [new(270, 620), new(810, 1150), new(270, 1680)];

    /// <summary>Draws a thing that stands on the origin.</summary>
    public delegate void Prop(SKCanvas c);

    /// <param name="seed">Decides where the props fall.</param>
    public Sprite ToSprite(int seed) => Sprite.Drawn(Width, Height, c =>
    {
        PaintGround(c, seed);
        AtBothBorders(c, () => PaintRiver(c));
        PaintRoad(c);
        AtBothBorders(c, () => PaintBridge(c));
        PaintProps(c, seed);
    });

    private static void AtBothBorders(SKCanvas c, Action draw)
    {
        draw();
        using var restore = new SKAutoCanvasRestore(c);
        c.Scale(1, -1, 0, Height / 2);
        draw();
    }

    private static void PaintBridge(SKCanvas c)
    {
        c.Box(s_Timber.Dark(0.4f), Road.BorderX - 80, -10, 160, 92, 8);
        for (var plank = 0; plank < 4; plank++)
            c.Box(s_Timber.Light(plank % 2 * 0.14f), Road.BorderX - 76, plank * 22 - 10, 152, 19, 4);
        c.At(Road.BorderX, 0, () => c.BothSides(() => c.Line(s_Timber.Dark(0.3f), 14, 80, -10, 80, 84)));
    }

    private static bool IsFree(Vector2 place) =>
        Road.DistanceTo(place) > 140 && Road.DistanceTo(place - new Vector2(0, 90)) > 125
        && s_Bays.All(bay => Vector2.Distance(bay - new Vector2(0, 40), place) > 215);

    // One flat colour: a land is painted as it scrolls into view, and a gradient this large would cause a stutter.
    private void PaintGround(SKCanvas c, int seed)
    {
        c.Box(Ground, 0, 0, Width, Height);
        foreach (var patch in Scatter.Over(22, 0, 0, Width, Height, seed))
        {
            var dye = patch.Index % 2 == 0 ? Dye.White.Fade(0.09f) : Dye.Night.Fade(0.05f);
            c.Oval(dye, patch.X, patch.Y, patch.Between(110, 240), patch.Between(50, 110));
        }

        foreach (var fleck in Scatter.Over(170, 0, 0, Width, Height, seed + 1))
            c.Oval(Ground.Dark(0.13f), fleck.X, fleck.Y, fleck.Between(4, 11), fleck.Between(3, 5));
    }

    private void PaintRiver(SKCanvas c)
    {
        var shore = Enumerable.Range(-2, 113).Select(step => new Vector2(step * 10, 46 + 12 * float.SinPi(step / 17f)));
        var water = Figure.Through([.. shore, new(Width + 20, -40), new(-20, -40)]);
        c.Stroke(Ground.Dark(0.22f), 30, water);
        c.Outlined(s_Water, s_Water.Light(0.7f), 6, water);
        for (var x = 20; x < Width; x += 136)
            c.Line(s_Water.Light(0.35f), 6, x, 12 + x % 3 * 6, x + 44, 12 + x % 3 * 6);
    }

    private void PaintRoad(SKCanvas c)
    {
        using var course = new SKPathBuilder();
        course.AddPoly(Road.Points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close: false);
        using var path = course.Detach();

        c.Stroke(Ground.Dark(0.2f), 136, new Figure(path));
        c.Stroke(Paving.Dark(0.16f), 120, new Figure(path));
        c.Stroke(Paving, 102, new Figure(path));
        foreach (var pebble in Road.Stops(120))
            c.Disc(Paving.Dark(0.2f), pebble.X, pebble.Y, 6);
    }

    private void PaintProps(SKCanvas c, int seed)
    {
        var strewn = Scatter.Over(110, 30, 230, Width - 60, Height - 320, seed + 2)
            .Where(spot => IsFree(new Vector2(spot.X, spot.Y)))
            .Select((spot, index) =>
                (Place: new Vector2(spot.X, spot.Y), Scale: spot.Between(0.8f, 1.1f), Draw: Props[index % Props.Length]));
        var landmarks = s_Bays.Zip(Landmarks, (bay, draw) => (Place: bay, Scale: 1f, Draw: draw));

        // The nearer ones last, so that they overlap those behind.
        foreach (var (place, scale, draw) in strewn.Concat(landmarks).OrderBy(prop => prop.Place.Y))
            c.At(place.X, place.Y, scale, () => draw(c));
    }
}

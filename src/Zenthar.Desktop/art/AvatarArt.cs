using System.Numerics;
using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>Round portraits: the computer players' faces and the pictures the player may choose.</summary>
public static class AvatarArt
{
    public const int OpponentCount = 12;
    public const int ProfileCount = 8;

    /// <summary>A computer player's face; any index is taken round the pool.</summary>
    public static Image Opponent(int index, int size)
    {
        var person = Portraits.People[Wrap(index, Portraits.People.Length)];
        return Round(size, Palette.Hex(person.Background), paint => Portraits.Paint(paint, person));
    }

    /// <summary>A picture for the player's profile: a friendly animal; any index is taken round the set.</summary>
    public static Image Profile(int index, int size)
    {
        var animal = Animals.All[Wrap(index, Animals.All.Length)];
        return Round(size, Palette.Hex(animal.Background), animal.Paint);
    }

    static int Wrap(int index, int count) => ((index % count) + count) % count;

    /// <summary>Content is drawn a little enlarged and lowered, so a head fills the disc and
    /// shoulders meet its lower edge, inside a white ring.</summary>
    static Image Round(int size, Color background, Action<Painter> content)
    {
        const float zoom = 1.2f, lower = 0.06f;
        var canvas = new Canvas(size, size);
        var paint = new Painter(canvas, new Vector2(canvas.Width / 2f), canvas.Width / 2f);
        var disc = Shape.Circle(0, 0, 0.95f);
        paint.Fill(disc, Palette.Radial(Palette.Shade(background, 0.3f), Palette.Shade(background, -0.1f), new Vector2(0, -0.3f), 1.3f));
        var inner = paint.Inner(new Vector2(0, lower), zoom);
        inner.Clip = Shape.Circle(0, -lower / zoom, 0.95f / zoom);
        content(inner);
        paint.Fill(disc.Outline(0.07f), Palette.White);
        paint.Fill(Shape.Circle(0, 0, 0.985f).Outline(0.015f), Palette.Shade(background, -0.45f));
        return paint.ToImage();
    }
}

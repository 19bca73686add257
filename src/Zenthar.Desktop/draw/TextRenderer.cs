using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Draws labels at the pixel size they appear on screen. Work is done in "text units", one unit a
/// screen pixel of the rasterised size, y down; a label that is neither tilted nor squashed is
/// drawn on whole pixels, any other through the transform.
/// </summary>
internal sealed class TextRenderer : IDisposable
{
    private readonly FontLibrary fonts;
    private readonly ConditionalWeakTable<Label, LabelLayout> layouts = [];
    private readonly ConditionalWeakTable<InputField, CaretSpot> carets = [];
    private readonly byte[] scratch = new byte[1024];

    public TextRenderer(Task<FontFiles?> fontFiles) => fonts = new FontLibrary(fontFiles);

    /// <summary>
    /// The font, size and placement of one label as last drawn, kept while its inputs stay the same.
    /// The font's own size counts too: a borrowed nearby size measures differently from the real one.
    /// A label shrunk to fit is drawn at <see cref="drawSize"/>, whose font's own size is <see cref="drawFontSize"/>.
    /// </summary>
    private sealed record LabelLayout(string text, bool richText, Platform.Color color, bool bold, int size, int fontSize, float? wrap,
        float? fitWidth, int drawSize, int drawFontSize, int fontGeneration, IReadOnlyList<TextLine> lines, byte[][][] encoded);

    /// <summary>Where a one-line field's caret stands from its text's start, and the text's width, redone only when they change.</summary>
    private sealed record CaretSpot(string text, int caret, int size, int fontSize, float x, float width);

    private readonly record struct Placement(Font font, int size, Matrix3x2 toWindow, bool snapped, Vector2 box);

    /// <summary>Draws a label; <paramref name="scroll"/> shifts it left and up, in text units, as a field scrolls its text.</summary>
    public void Draw(Label label, Matrix3x2 toWindow, float opacity, long frame, Vector2 scroll = default)
    {
        if (label.text.Length == 0 || label.color.a * opacity <= 0f) return;
        fonts.Need(label.text);
        if (Place(label, toWindow, frame) is not { } at) return;
        var layout = Layout(label, at, frame);
        if (label.wrap) label.drawn = new DrawnLines(label.text, label.node.size.X, layout.lines.Count);
        if (layout.drawSize != at.size) at = at with { font = fonts.Get(label.bold, layout.drawSize, frame), size = layout.drawSize };
        BeginTextUnits(at);
        float alpha = label.color.a * opacity; // laid out opaque, so fades never lay out again
        for (int i = 0; i < layout.lines.Count; i++)
        {
            var line = layout.lines[i];
            var origin = LineOrigin(label, at, layout.lines.Count, i, line.width) - scroll;
            for (int p = 0; p < line.pieces.Count; p++)
                DrawPiece(at, layout.encoded[i][p], origin + new Vector2(line.pieces[p].x, 0), line.pieces[p].color, alpha);
        }
        Rlgl.PopMatrix();
    }

    /// <summary>
    /// How far a field's text must shift, in text units, so its caret stays inside the box: a
    /// one-line field's to the left, wrapped text (whose caret follows its last line) up.
    /// </summary>
    public Vector2 CaretScroll(InputField field, Label shown, Matrix3x2 toWindow, long frame)
    {
        if (Place(shown, toWindow, frame) is not { } at) return Vector2.Zero;
        if (shown.wrap)
        {
            var lines = Layout(shown, at, frame).lines.Count;
            return new Vector2(0, Math.Max(0, lines * at.size * TextLayout.LineHeight - at.box.Y));
        }
        var spot = Caret(field, at);
        float right = LineOrigin(shown, at, 1, 0, spot.width).X + spot.x + CaretWidth(at);
        return new Vector2(Math.Max(0, right - at.box.X / 2f), 0);
    }

    /// <summary>
    /// The blinking caret of a focused field, after the character it stands behind; in wrapped
    /// text after the last line, where a field's typing and deleting happen.
    /// </summary>
    public void DrawCaret(InputField field, Label shown, Matrix3x2 toWindow, float opacity, long frame, Vector2 scroll)
    {
        if (Raylib.GetTime() % 1.0 >= 0.5) return;
        if (Place(shown, toWindow, frame) is not { } at) return;
        Vector2 origin;
        if (shown.wrap && field.text.Length > 0 && layouts.TryGetValue(shown, out var layout) && layout.text == field.text)
        {
            var last = layout.lines[^1];
            origin = LineOrigin(shown, at, layout.lines.Count, layout.lines.Count - 1, last.width) + new Vector2(last.width, 0) - scroll;
        }
        else
        {
            var spot = Caret(field, at);
            origin = LineOrigin(shown, at, 1, 0, spot.width) + new Vector2(spot.x, 0) - scroll;
        }
        BeginTextUnits(at);
        TextureKind.Blend(); // the caret is a plain box, whatever the font
        Raylib.DrawRectangleRec(Snap(at, new Rectangle(origin.X, origin.Y, CaretWidth(at), at.size)), Colors.Premultiplied(shown.color, opacity));
        Rlgl.PopMatrix();
    }

    private static float CaretWidth(Placement at) => Math.Max(1f, at.size / 16f);

    private CaretSpot Caret(InputField field, Placement at)
    {
        if (carets.TryGetValue(field, out var spot) && spot.text == field.text && spot.caret == field.caret
            && spot.size == at.size && spot.fontSize == at.font.BaseSize)
            return spot;
        int chars = 0;
        for (int i = 0; i < field.caret && chars < field.text.Length; i++)
            chars += StringInfo.GetNextTextElementLength(field.text.AsSpan(chars));
        spot = new CaretSpot(field.text, field.caret, at.size, at.font.BaseSize,
            Measure(at.font, field.text[..chars], at.size), Measure(at.font, field.text, at.size));
        carets.AddOrUpdate(field, spot);
        return spot;
    }

    /// <summary>While set (the first frame, with no font to borrow yet), text waits for the font size it is drawn at.</summary>
    public bool waitForFonts
    {
        get => fonts.waitForBuilds;
        set => fonts.waitForBuilds = value;
    }

    /// <summary>Called on another thread when a font size made in the background is ready to be shown: the window should draw again.</summary>
    public Action? fontMade
    {
        get => fonts.made;
        set => fonts.made = value;
    }

    /// <summary>Starts making the font the label will be drawn with, so the frame that draws it finds it made.</summary>
    public void MakeAhead(Label label, Matrix3x2 toWindow)
    {
        fonts.Need(label.text);
        if (PixelSizeOf(label, toWindow) is { } size) fonts.MakeAhead(label.bold, size);
    }

    private static int? PixelSizeOf(Label label, Matrix3x2 toWindow)
    {
        if (label.fontSize <= 0) return null;
        float pixelsPerUnit = new Vector2(toWindow.M21, toWindow.M22).Length();
        if (pixelsPerUnit < 1e-3f || new Vector2(toWindow.M11, toWindow.M12).Length() < 1e-3f) return null;
        return FontLibrary.PixelSize(label.fontSize * pixelsPerUnit);
    }

    private Placement? Place(Label label, Matrix3x2 toWindow, long frame)
    {
        if (PixelSizeOf(label, toWindow) is not { } size) return null;
        float unitsPerText = label.fontSize / size;
        var textToWindow = Matrix3x2.CreateScale(unitsPerText, -unitsPerText) * toWindow;
        bool snapped = MathF.Abs(textToWindow.M11 - 1) < 0.02f && MathF.Abs(textToWindow.M22 - 1) < 0.02f
            && MathF.Abs(textToWindow.M12) < 1e-3f && MathF.Abs(textToWindow.M21) < 1e-3f;
        var font = fonts.Get(label.bold, size, frame);
        return new Placement(font, size, textToWindow, snapped, label.node.size / unitsPerText);
    }

    private LabelLayout Layout(Label label, Placement at, long frame)
    {
        float? wrap = label.wrap && at.box.X > 0 ? MathF.Round(at.box.X) : null;
        float? fitWidth = label.shrinkToFit && wrap == null && at.box.X > 0 ? MathF.Round(at.box.X) : null;
        var colour = label.color.WithAlpha(1);
        if (layouts.TryGetValue(label, out var cached) && cached.text == label.text && cached.richText == label.richText
            && cached.color == colour && cached.bold == label.bold && cached.size == at.size && cached.fontSize == at.font.BaseSize
            && cached.wrap == wrap && cached.fitWidth == fitWidth && cached.fontGeneration == fonts.generation
            && (cached.drawSize == at.size || cached.drawFontSize == fonts.Get(label.bold, cached.drawSize, frame).BaseSize))
            return cached;
        var runs = RunsOf(label, colour);
        var font = at.font;
        int size = at.size;
        var lines = TextLayout.Lines(runs, wrap, s => Measure(font, s, size));
        // Each step lands near the fitting size; the next checks it, as widths do not scale exactly.
        while (fitWidth is { } limit && size > FontLibrary.SmallestSize && Widest(lines) > limit)
        {
            size = Math.Clamp((int)(size * limit / Widest(lines)), FontLibrary.SmallestSize, size - 1);
            font = fonts.Get(label.bold, size, frame);
            lines = TextLayout.Lines(runs, null, s => Measure(font, s, size));
        }
        var encoded = Encoded(lines);
        var layout = new LabelLayout(label.text, label.richText, colour, label.bold, at.size, at.font.BaseSize, wrap,
            fitWidth, size, font.BaseSize, fonts.generation, lines, encoded);
        layouts.AddOrUpdate(label, layout);
        return layout;
    }

    private static List<TextRun> RunsOf(Label label, Platform.Color colour) =>
        [.. label.Runs(colour).Select(r => r with { text = RightToLeft.ForDrawing(r.text) })];

    private static byte[][][] Encoded(IReadOnlyList<TextLine> lines) =>
        [.. lines.Select(l => l.pieces.Select(p => Encode(p.text)).ToArray())];

    /// <summary>
    /// Lays out the shown texts under the node as drawing does, but measured without fonts, so the
    /// code that lays text out is compiled before the first frame needs it. Safe on any thread.
    /// </summary>
    public static void WarmUp(Node root)
    {
        foreach (var label in ShownArt.Labels(root))
            Encoded(TextLayout.Lines(RunsOf(label, label.color), label.wrap ? label.node.size.X : null, s => s.Length));
    }

    private static float Widest(IReadOnlyList<TextLine> lines)
    {
        float widest = 0;
        foreach (var line in lines) widest = Math.Max(widest, line.width);
        return widest;
    }

    private static Vector2 LineOrigin(Label label, Placement at, int lineCount, int index, float lineWidth)
    {
        float lineHeight = at.size * TextLayout.LineHeight;
        float top = label.topAligned ? -at.box.Y / 2f : -lineCount * lineHeight / 2f;
        float y = top + index * lineHeight + (lineHeight - at.size) / 2f;
        float x = label.alignment switch
        {
            TextAlign.Left => -at.box.X / 2f,
            TextAlign.Right => at.box.X / 2f - lineWidth,
            _ => -lineWidth / 2f,
        };
        return new Vector2(x, y);
    }

    private static unsafe void DrawPiece(Placement at, byte[] utf8, Vector2 position, Platform.Color color, float opacity)
    {
        var p = at.snapped ? Vector2.Round(position) : position;
        fixed (byte* text = utf8)
            Raylib.DrawTextEx(at.font, (sbyte*)text, p, at.size, 0, BuiltIn(at.font) ? Colors.Straight(color, opacity) : Colors.Premultiplied(color, opacity));
    }

    private static Rectangle Snap(Placement at, Rectangle r) =>
        at.snapped ? new Rectangle(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), r.Height) : r;

    /// <summary>Draws in text units from here to the matching PopMatrix: a whole-pixel shift when snapped, else the full transform.</summary>
    private static unsafe void BeginTextUnits(Placement at)
    {
        if (BuiltIn(at.font)) Raylib.BeginBlendMode(BlendMode.Alpha);
        else TextureKind.Blend();
        var m = at.toWindow;
        var matrix = stackalloc float[16];
        for (int i = 0; i < 16; i++) matrix[i] = 0;
        if (at.snapped) (matrix[0], matrix[5], matrix[12], matrix[13]) = (1, 1, MathF.Round(m.M31), MathF.Round(m.M32));
        else (matrix[0], matrix[1], matrix[4], matrix[5], matrix[12], matrix[13]) = (m.M11, m.M12, m.M21, m.M22, m.M31, m.M32);
        matrix[10] = matrix[15] = 1;
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(matrix);
    }

    // The built-in font, drawn where no font could be made, keeps its texture as it comes: not premultiplied.
    private static bool BuiltIn(Font font) => font.Texture.Id == Raylib.GetFontDefault().Texture.Id;

    private unsafe float Measure(Font font, string text, int size)
    {
        if (text.Length == 0) return 0;
        byte[] buffer = Encoding.UTF8.GetMaxByteCount(text.Length) < scratch.Length ? scratch : new byte[Encoding.UTF8.GetMaxByteCount(text.Length) + 1];
        int length = Encoding.UTF8.GetBytes(text, buffer);
        buffer[length] = 0;
        fixed (byte* p = buffer) return Raylib.MeasureTextEx(font, (sbyte*)p, size, 0).X;
    }

    private static byte[] Encode(string text)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        return bytes;
    }

    public void Sweep(long frame) => fonts.Sweep(frame);

    public void Dispose() => fonts.Dispose();
}

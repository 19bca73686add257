using System.Numerics;
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Draws the node tree straight into the window: children in order (later ones on top), each node
/// with its inherited transform and opacity, scaled into the letterbox at draw time. A node that
/// clips its children (a scrolled view) and a text field cut what lies under them to their rectangles.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly TextRenderer text;
    private long frame;
    private bool hiddenPainted;
    private Matrix3x2 canvasToWindow;
    // What drawing is cut to now: the canvas, narrowed by each clipping node and field on the way down.
    private Rectangle clip;
    // The typed text of the field being drawn, and how far it is shifted left to keep its caret in view.
    private Label? fieldText;
    private Vector2 fieldScroll;

    public SceneRenderer(Task<FontFiles?> fontFiles) => text = new TextRenderer(fontFiles);

    // Posted when a picture painted or a font size made in the background is ready: posted work makes the window draw a frame.
    private static readonly Action nothing = () => { };

    /// <summary>
    /// Starts painting the pictures and making the fonts the scene shows now, before its first step: they are made
    /// while the step runs, and the first frame makes only what the step brought.
    /// </summary>
    public void PaintAhead(Scene scene, Letterbox letterbox)
    {
        textures.look = scene.cardLook;
        Action drawAgain = () => scene.Post(nothing);
        textures.painted = drawAgain;
        text.fontMade = drawAgain;
        textures.PaintAhead(ShownArt.Of(scene.root), letterbox.scale, urgent: true);
        var toWindow = CanvasToWindow(letterbox);
        foreach (var label in ShownArt.Labels(scene.root)) text.MakeAhead(label, label.node.worldMatrix * toWindow);
    }

    private static Matrix3x2 CanvasToWindow(Letterbox letterbox) =>
        new(letterbox.scale, 0, 0, -letterbox.scale, letterbox.offsetX, letterbox.offsetY + letterbox.canvasHeight * letterbox.scale);

    // Once, after the first frame: those panels are ready before they first slide in. After a
    // resize they are painted when they show, sliding in from off screen: painting every panel
    // again at each new size would cost more memory than the frame or two they may miss.
    private void PaintHiddenPanels(Scene scene, float scale)
    {
        if (hiddenPainted) return;
        hiddenPainted = true;
        textures.PaintAhead(ShownArt.Under(scene.paintedWhileHidden), scale, urgent: false);
    }

    public void Draw(Scene scene, Letterbox letterbox)
    {
        frame++;
        textures.look = scene.cardLook;
        // The first frame also starts the art its step brought, so it waits for its slowest picture only;
        // later frames draw without a picture they lack, or with its stand-in, while it is painted.
        // The host draws that frame before the window shows.
        if (frame == 1) PaintAhead(scene, letterbox);
        else PaintHiddenPanels(scene, letterbox.scale);
        textures.UploadFinished(frame);
        text.waitForFonts = frame == 1;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        TextureKind.PlainId(); // before the first box or caret
        Rlgl.DisableBackfaceCulling(); // mirrored nodes turn their quads over
        var canvasClip = new Rectangle(MathF.Round(letterbox.left), MathF.Round(letterbox.offsetY),
            MathF.Round(letterbox.shownWidth * letterbox.scale), MathF.Round(letterbox.canvasHeight * letterbox.scale));
        Cut(canvasClip);
        canvasToWindow = CanvasToWindow(letterbox);
        Visit(scene.root, canvasToWindow, 1f, letterbox.scale);
        Raylib.EndBlendMode();
        Raylib.EndScissorMode();
        textures.Sweep(frame, letterbox.scale);
        text.Sweep(frame);
    }

    private void Visit(Node node, Matrix3x2 parentMatrix, float parentOpacity, float windowScale)
    {
        if (!node.activeSelf || node.destroyed) return;
        float opacity = parentOpacity * node.opacity;
        if (opacity <= 0f) return;
        var matrix = node.localMatrix * parentMatrix;
        var picture = node.GetComponent<Picture>();
        if (picture != null) DrawPicture(node, picture, matrix, opacity, windowScale);
        var label = node.GetComponent<Label>();
        if (label != null) text.Draw(label, matrix, opacity, frame, label == fieldText ? fieldScroll : Vector2.Zero);
        var field = node.GetComponent<InputField>();
        var outer = clip;
        bool cuts = field != null || node.clipsChildren;
        if (field != null) BeginField(field, matrix);
        else if (node.clipsChildren) Cut(Intersect(Bounds(node.size, matrix), clip));
        foreach (var child in node.Children) Visit(child, matrix, opacity, windowScale);
        if (field != null) EndField(field, opacity);
        if (cuts) Cut(outer);
    }

    /// <summary>
    /// A field's texts are cut at its edges (across, at its text's edges): typed text never runs
    /// past the box, and a focused field shifts it (left, or up for wrapped lines) so the caret stays in view.
    /// </summary>
    private void BeginField(InputField field, Matrix3x2 matrix)
    {
        var box = Bounds(field.node.size, matrix);
        if (field.textComponent is { } shown)
        {
            var inner = Bounds(shown.node.size, shown.node.localMatrix * matrix);
            box = new Rectangle(inner.X, box.Y, inner.Width, box.Height);
            fieldText = shown;
            fieldScroll = field.focused ? text.CaretScroll(field, shown, shown.node.localMatrix * matrix, frame) : Vector2.Zero;
        }
        Cut(Intersect(box, clip));
    }

    private void EndField(InputField field, float opacity)
    {
        if (field is { focused: true, textComponent: { } shown } && shown.node.activeInHierarchy)
            text.DrawCaret(field, shown, shown.node.worldMatrix * canvasToWindow, opacity, frame, fieldScroll);
        fieldText = null;
        fieldScroll = Vector2.Zero;
    }

    private void Cut(Rectangle r)
    {
        clip = r;
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, Math.Max(0, (int)r.Width), Math.Max(0, (int)r.Height));
    }

    /// <summary>The window rectangle, on whole pixels, that holds a node's rectangle through its transform.</summary>
    private static Rectangle Bounds(Vector2 size, Matrix3x2 toWindow)
    {
        var half = size / 2f;
        var a = Vector2.Transform(-half, toWindow);
        var b = Vector2.Transform(half, toWindow);
        var c = Vector2.Transform(new Vector2(-half.X, half.Y), toWindow);
        var d = Vector2.Transform(new Vector2(half.X, -half.Y), toWindow);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        float left = MathF.Floor(min.X), top = MathF.Floor(min.Y);
        return new Rectangle(left, top, MathF.Ceiling(max.X) - left, MathF.Ceiling(max.Y) - top);
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float left = Math.Max(a.X, b.X), top = Math.Max(a.Y, b.Y);
        float right = Math.Min(a.X + a.Width, b.X + b.Width), bottom = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    private void DrawPicture(Node node, Picture picture, Matrix3x2 matrix, float opacity, float windowScale)
    {
        var tint = picture.color;
        var button = node.GetComponent<Button>();
        if (button != null) tint = Colors.Multiply(tint, button.tint);
        if (tint.a * opacity <= 0f) return;
        TextureKind.Blend();
        PaintedTexture? texture = null;
        if (picture.sprite != null && !textures.TryGet(picture.sprite, node.size, windowScale, frame, wait: frame == 1, out texture)) return;
        Quad.Draw(texture, matrix, node.size / 2f, Colors.Premultiplied(tint, opacity));
    }

    public void Dispose()
    {
        textures.Dispose();
        text.Dispose();
        TextureKind.Free();
    }
}

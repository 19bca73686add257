using System.Numerics;
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop.Drawing;

/// <summary>
/// Draws the node tree straight into the window: children in order (later ones on top), each node
/// with its inherited transform and opacity, scaled into the letterbox at draw time.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly TextureCache textures = new();
    private readonly TextRenderer text = new();
    private long frame;
    private Matrix3x2 canvasToWindow;

    public void Draw(Scene scene, Letterbox letterbox)
    {
        frame++;
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Rlgl.DisableBackfaceCulling(); // mirrored nodes turn their quads over
        Raylib.BeginScissorMode((int)MathF.Round(letterbox.offsetX), (int)MathF.Round(letterbox.offsetY),
            (int)MathF.Round(letterbox.canvasWidth * letterbox.scale), (int)MathF.Round(letterbox.canvasHeight * letterbox.scale));
        canvasToWindow = new Matrix3x2(letterbox.scale, 0, 0, -letterbox.scale, letterbox.offsetX, letterbox.offsetY + letterbox.canvasHeight * letterbox.scale);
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
        if (label != null) text.Draw(label, matrix, opacity, frame);
        foreach (var child in node.Children) Visit(child, matrix, opacity, windowScale);
        var field = node.GetComponent<InputField>();
        if (field is { focused: true, textComponent: { } shown } && shown.node.activeInHierarchy)
            text.DrawCaret(field, shown, shown.node.worldMatrix * canvasToWindow, opacity, frame);
    }

    private void DrawPicture(Node node, Picture picture, Matrix3x2 matrix, float opacity, float windowScale)
    {
        var tint = picture.color;
        var button = node.GetComponent<Button>();
        if (button != null) tint = Colors.Multiply(tint, button.tint);
        if (tint.a * opacity <= 0f) return;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var texture = picture.sprite == null ? null : textures.Get(picture.sprite, node.size, windowScale, frame);
        Quad.Draw(texture, matrix, node.size / 2f, Colors.Premultiplied(tint, opacity));
    }

    public void Dispose()
    {
        textures.Dispose();
        text.Dispose();
    }
}

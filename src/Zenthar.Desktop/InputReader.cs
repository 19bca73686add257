using System.Text;
using Raylib_cs;
using Zenthar.Platform;

namespace Zenthar.Desktop;

/// <summary>Copies this frame's mouse and keyboard into the scene's input, in canvas coordinates.</summary>
internal sealed class InputReader
{
    private readonly StringBuilder typed = new();

    public void Read(InputState input, Letterbox letterbox)
    {
        input.pointer = letterbox.ToCanvas(Raylib.GetMousePosition());
        input.pointerDown |= Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.pointerUp |= Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (Raylib.IsKeyReleased(KeyboardKey.Escape)) input.released.Add(Key.Back);
        if (Raylib.IsKeyReleased(KeyboardKey.Enter) || Raylib.IsKeyReleased(KeyboardKey.KpEnter)) input.released.Add(Key.Enter);
        if (Raylib.IsKeyReleased(KeyboardKey.Backspace)) input.released.Add(Key.Backspace);
        if (Raylib.IsKeyReleased(KeyboardKey.Tab)) input.released.Add(Key.Tab);
        if (Raylib.IsKeyReleased(KeyboardKey.Left)) input.released.Add(Key.Left);
        if (Raylib.IsKeyReleased(KeyboardKey.Right)) input.released.Add(Key.Right);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.repeated.Add(Key.Backspace);
        input.typed += TypedText();
        if (PastePressed()) input.pasted = Raylib.GetClipboardText_();
    }

    private string TypedText()
    {
        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        return typed.ToString();
    }

    private static bool PastePressed()
    {
        bool modifier = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        return modifier && Raylib.IsKeyPressed(KeyboardKey.V);
    }
}

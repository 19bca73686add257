using Raylib_cs;

namespace Zenthar.Desktop.Art;

/// <summary>
/// The interface shapes, painted white or light so the picture's colour tints them.
/// Sizes in keys (the corner radius of "round:{radius}") are canvas units.
/// </summary>
internal static class UiArt
{
    /// <summary>Null when the key names no interface shape.</summary>
    public static Image? Paint(string[] key, int width, int height, float pixelsPerUnit) => key[0] switch
    {
        "felt" => Felt.Paint(width, height, pixelsPerUnit),
        _ => null,
    };
}

namespace Zenthar.Platform;

/// <summary>
/// How wide a text is drawn, in canvas units, at a font size in canvas units. The desktop host
/// measures with the fonts it draws with; its widths never fall short of what it draws, so a text
/// that fits by its measure fits on screen at every window size.
/// </summary>
public interface ITextMeasure
{
    float Width(string text, float fontSize, bool bold);
}

/// <summary>Without the host's fonts: every character as wide as a broad letter of a common sans-serif.</summary>
public sealed class EstimatedTextMeasure : ITextMeasure
{
    private const float CharacterWidth = 0.62f;

    public float Width(string text, float fontSize, bool bold) => text.Length * CharacterWidth * fontSize;
}

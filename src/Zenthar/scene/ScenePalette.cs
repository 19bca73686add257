using Zenthar.Platform;

namespace Zenthar.Scenes;

/// <summary>The colours of the game's panels and menus: dark green boxes in a thin gold rim.</summary>
internal static class ScenePalette
{
    public static readonly Color rimColor = new(0.85f, 0.7f, 0.32f);
    public static readonly Color panelColor = new(0.06f, 0.14f, 0.1f);
    public static readonly Color titleColor = rimColor;
    public static readonly Color textColor = new(0.93f, 0.93f, 0.89f);
    public static readonly Color goldColor = new(1f, 0.84f, 0.3f);
    public static readonly Color primaryColor = new(0.18f, 0.6f, 0.3f);
    public static readonly Color secondaryColor = new(0.22f, 0.36f, 0.5f);
    public static readonly Color warningColor = new(0.72f, 0.2f, 0.18f);
    /// <summary>Points lost, in writing on the dark panels.</summary>
    public static readonly Color lossColor = new(1f, 0.5f, 0.45f);
    /// <summary>The dark plate under texts and buttons that sit straight on the felt.</summary>
    public static readonly Color plateColor = new(0f, 0f, 0f, 0.45f);
    public static readonly Color fieldColor = new(0.96f, 0.96f, 0.93f);
    public static readonly Color fieldTextColor = new(0.12f, 0.12f, 0.14f);
    public static readonly Color placeholderColor = new(0.45f, 0.45f, 0.45f);
    /// <summary>The two sides wherever they are told apart: the human's side blue, the opponents red.</summary>
    public static readonly Color usColor = new(0.2f, 0.45f, 0.85f, 0.92f);
    public static readonly Color themColor = new(0.78f, 0.25f, 0.2f, 0.92f);
}

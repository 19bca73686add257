using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>Below each side's column of the round result: the announcements that side scored, empty when it scored none.</summary>
internal static class AnnouncementLinesScene
{
    private const float GapBelowColumns = 42;
    private static readonly Vector2 lineSize = new(280, 64);
    private const float FontSize = 21;

    public static void Build(Node box, GameManager gm, float columnX, float columnsBottom)
    {
        float y = columnsBottom - GapBelowColumns;
        gm.usAnnouncementsText = Line("UsAnnouncements", box, new Vector2(-columnX, y));
        gm.themAnnouncementsText = Line("ThemAnnouncements", box, new Vector2(columnX, y));
    }

    private static Label Line(string name, Node box, Vector2 at) =>
        Text(name, box, "", at, lineSize, FontSize, goldColor).Aligned(TextAlign.Center, wrap: true);
}

/*
 * Builds the notice hidden above the canvas, the target node marking where it comes to rest, and
 * the controller that is given the notice and its file label. Notification holds the target and
 * the waiting time.
 */
using System.Numerics;
using Zenthar.Platform;
using static Zenthar.Scenes.SceneKit;
using static Zenthar.Scenes.ScenePalette;

namespace Zenthar.Scenes;

/// <summary>The notice that progress cannot be saved: it rests above the canvas and slides down into view.</summary>
public static class SaveNoticeScene
{
    private static readonly Vector2 noticeSize = new(710, 150);
    /// <summary>
    /// Used both ways from the canvas top: the notice is 150 high, so its centre 80 above leaves it
    /// 5 units out of sight, and 80 below leaves a gap of 5.
    /// </summary>
    private const float Margin = 80;
    // Long enough to read a folder's path.
    private const int ShownSeconds = 15;

    public static void Build(Node canvas, LocalizationManager texts)
    {
        var target = Place("SaveNoticeTarget", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight - Margin));
        var notice = Box("SaveNotice", canvas, new Vector2(Scene.CanvasWidth / 2, Scene.CanvasHeight + Margin), noticeSize, primaryColor, 22).node;
        texts.RegisterKeyed(Text("Text", notice, "", new Vector2(0, 32), new Vector2(670, 48), 28, Color.white, bold: true), "PROGRESS_NOT_SAVED");
        var file = Text("File", notice, "", new Vector2(0, -30), new Vector2(670, 70), SmallestFont, Color.white).Aligned(TextAlign.Center, wrap: true);
        // Shows a path literally, even if it contains something like a colour tag.
        file.richText = false;
        var slide = notice.AddComponent<Notification>();
        slide.referanceToNotifications = target;
        slide.waitTime = ShownSeconds;
        notice.SetActive(false);
        // On a node of its own, which is left active while the notice is switched off.
        var controller = new Node("SaveNoticeController", canvas).AddComponent<SaveNotice>();
        controller.notice = notice;
        controller.fileText = file;
    }
}

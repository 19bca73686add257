using System.Globalization;
using System.Numerics;
using static Zenthar.Platform.UiParts;

namespace Zenthar.Platform;

internal enum OverlayKind
{
    /// <summary>Closable once its countdown has run out.</summary>
    Interstitial,
    /// <summary>Skippable at any time; ends by itself when its countdown has run out.</summary>
    Video,
}

/// <summary>
/// A full-screen ad laid over the whole scene as the root's last child, so it draws above
/// everything and its backdrop takes every press while it is open. The back key goes to it too.
/// </summary>
internal sealed class AdOverlay : Behaviour
{
    public const int InterstitialSeconds = 3;
    public const int VideoSeconds = 5;

    private static readonly Color backdropColor = new(0.01f, 0.02f, 0.04f, 0.94f);
    private static readonly Color controlColor = new(0.3f, 0.33f, 0.4f, 0.95f);
    private static readonly Color trackColor = new(1f, 1f, 1f, 0.18f);
    private const float BarWidth = 560f;
    private static readonly Vector2 skipSize = new(150, 64);
    private const float SkipFont = 30;
    // Beyond the pill's rounded ends, what a word keeps clear on either side.
    private const float SkipPadding = 16;

    private OverlayKind kind;
    private Action<bool> ended = _ => { };
    private Label countdown = null!;
    private bool closed;

    /// <summary>Close for an interstitial, skip for a video.</summary>
    internal Button control = null!;

    /// <summary>Opens the overlay; <paramref name="ended"/> hears whether it ran to its end.</summary>
    public static AdOverlay Open(Scene scene, OverlayKind kind, Action<bool> ended)
    {
        var root = scene.root;
        // The backdrop covers the room beside the canvas too, when the window is wide.
        var node = Box("AdOverlay", root, root.size / 2f, root.size + new Vector2(2 * root.scene!.sideRoom, 0), backdropColor, "round:0").node;
        var overlay = node.AddComponent<AdOverlay>();
        overlay.kind = kind;
        overlay.ended = ended;
        float top = root.size.Y / 2f - 67f, right = root.size.X / 2f - 70f;
        var rows = HouseCreative.Panel(Place("Stage", node, new Vector2(0, 20)), scene.services.settings.gameTitle,
            game => Links.OpenOtherGame(scene, game));
        HouseCreative.AdTag(node, new Vector2(-right, top), small: false);
        if (kind == OverlayKind.Interstitial) overlay.BuildCloseCorner(new Vector2(right, top));
        else overlay.BuildVideoControls(new Vector2(right + 45, top), rows);
        overlay.StartCoroutine(overlay.Countdown(kind == OverlayKind.Interstitial ? InterstitialSeconds : VideoSeconds));
        return overlay;
    }

    private void BuildCloseCorner(Vector2 at)
    {
        control = Pill("Close", node, at, new Vector2(76, 76), controlColor, "", 40, () => Close(true));
        control.interactable = false;
        countdown = control.node.GetChild(0).GetComponent<Label>()!;
    }

    // The skip pill ends at skipEnd and is as wide as its word needs, in every language.
    private void BuildVideoControls(Vector2 skipEnd, IReadOnlyList<Node> rows)
    {
        var services = node.scene!.services;
        string skip = services.keyedTexts.Text("AD SKIP");
        float width = Math.Max(skipSize.X, services.textMeasure.Width(skip, SkipFont, bold: true) + skipSize.Y + SkipPadding);
        control = Pill("Skip", node, skipEnd - new Vector2(width / 2, 0), new Vector2(width, skipSize.Y), controlColor, skip, SkipFont, () => Close(false));
        float barY = -node.size.Y / 2f + 137f;
        countdown = Text("Countdown", node, "", new Vector2(0, barY + 40), new Vector2(BarWidth, 36), 28, HouseCreative.dim);
        var track = Box("Track", node, new Vector2(0, barY), new Vector2(BarWidth, 12), trackColor, "round:6").node;
        var pivot = new Node("Progress", track) { localPosition = new Vector3(-BarWidth / 2f, 0, 0), localScale = new Vector3(0.001f, 1, 1) };
        Box("Fill", pivot, new Vector2(BarWidth / 2f, 0), new Vector2(BarWidth, 12), HouseCreative.gold, "round:6");
        Tween.Scale(pivot, Vector3.One, VideoSeconds).SetEase(Ease.Linear);
        // The "video": the games come up one after another.
        for (int i = 0; i < rows.Count; i++)
        {
            rows[i].localScale = new Vector3(0.001f, 0.001f, 1);
            Tween.Scale(rows[i], Vector3.One, 0.45f).SetDelay(0.3f + 0.9f * i).SetEase(Ease.OutBack);
        }
    }

    // The back key does what the overlay's own control does, once that control may be pressed.
    protected internal override void Update()
    {
        if (node.scene!.input.KeyUp(Key.Back) && control.interactable) control.Click();
    }

    private IEnumerator<object?> Countdown(int seconds)
    {
        for (int left = seconds; left > 0; left--)
        {
            countdown.text = kind == OverlayKind.Interstitial
                ? left.ToString(CultureInfo.InvariantCulture)
                : string.Format(CultureInfo.InvariantCulture, node.scene!.services.keyedTexts.Text("AD REWARD IN"), left);
            yield return new WaitForSeconds(1f);
        }
        if (kind == OverlayKind.Video)
        {
            Close(true);
            yield break;
        }
        countdown.text = "×";
        control.interactable = true;
    }

    private void Close(bool completed)
    {
        if (closed) return;
        closed = true;
        node.Destroy();
        ended(completed);
    }
}

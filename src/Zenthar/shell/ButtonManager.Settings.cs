using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Duration of the settings pop-up's scaling.</summary>
    public float fadetime = 0.3f;
    public Node settingsPopUp = null!;

    // Set while the pop-up shrinks and fades out: still on screen, no longer open.
    private bool settingsClosing;

    /// <summary>Whether the pop-up is open: shown and not on its way out.</summary>
    public bool settingsOpen => settingsPopUp.activeSelf && !settingsClosing;

    /// <summary>Opens the pop-up when it is hidden or on its way out, closes it when it is open.</summary>
    public void OpenSettings()
    {
        if (settingsOpen)
        {
            settingsClosing = true;
            Tween.Scale(settingsPopUp, Vector3.Zero, fadetime);
            SetAlphaZero(settingsPopUp);
        }
        else
        {
            settingsClosing = false;
            Tween.Scale(settingsPopUp, Vector3.One, fadetime);
            settingsPopUp.SetActive(true);
            SetAlphaOne(settingsPopUp);
        }
    }

    /// <summary>Hides the pop-up at once, scaled to nothing and fully transparent, ready to open again.</summary>
    public void CloseSettings()
    {
        settingsClosing = false;
        settingsPopUp.SetActive(false);
        settingsPopUp.localScale = Vector3.Zero;
        SetZero(settingsPopUp);
    }

    private void SetAlphaOne(Node tr)
    {
        if (Faded(tr) is { } graphic) Tween.Fade(graphic, 1f, tweenDelayFade);
        foreach (var child in tr.Children) SetAlphaOne(child);
    }

    // The pop-up hides as soon as its first picture has faded out, unless it was opened again meanwhile.
    private void SetAlphaZero(Node tr)
    {
        if (Faded(tr) is { } graphic)
        {
            var fade = Tween.Fade(graphic, 0f, tweenDelayFade);
            if (graphic is Picture) fade.OnComplete(HideClosedSettings);
        }
        foreach (var child in tr.Children) SetAlphaZero(child);
    }

    private void HideClosedSettings()
    {
        if (!settingsClosing) return;
        settingsClosing = false;
        settingsPopUp.SetActive(false);
    }

    private static void SetZero(Node tr)
    {
        if (Faded(tr) is { } graphic) graphic.color = graphic.color.WithAlpha(0f);
        foreach (var child in tr.Children) SetZero(child);
    }

    // A node's picture if it has one, else its label.
    private static Graphic? Faded(Node tr) => (Graphic?)tr.GetComponent<Picture>() ?? tr.GetComponent<Label>();
}

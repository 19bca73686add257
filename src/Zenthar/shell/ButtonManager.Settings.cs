using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    /// <summary>Duration of the settings pop-up's scaling.</summary>
    public float fadetime = 0.3f;
    public Node settingsPopUp = null!;

    /// <summary>Opens the pop-up when it is hidden, closes it when it is shown.</summary>
    public void OpenSettings()
    {
        if (settingsPopUp.activeSelf)
        {
            Tween.Scale(settingsPopUp, Vector3.Zero, fadetime);
            SetAlphaZero(settingsPopUp);
        }
        else
        {
            Tween.Scale(settingsPopUp, Vector3.One, fadetime);
            settingsPopUp.SetActive(true);
            SetAlphaOne(settingsPopUp);
        }
    }

    /// <summary>Hides the pop-up at once, scaled to nothing and fully transparent, ready to open again.</summary>
    public void CloseSettings()
    {
        settingsPopUp.SetActive(false);
        settingsPopUp.localScale = Vector3.Zero;
        SetZero(settingsPopUp);
    }

    private void SetAlphaOne(Node tr)
    {
        if (Faded(tr) is { } graphic) Tween.Fade(graphic, 1f, tweenDelayFade);
        foreach (var child in tr.Children) SetAlphaOne(child);
    }

    // The pop-up hides as soon as its first picture has faded out.
    private void SetAlphaZero(Node tr)
    {
        if (Faded(tr) is { } graphic)
        {
            var fade = Tween.Fade(graphic, 0f, tweenDelayFade);
            if (graphic is Picture) fade.OnComplete(() => settingsPopUp.SetActive(false));
        }
        foreach (var child in tr.Children) SetAlphaZero(child);
    }

    private static void SetZero(Node tr)
    {
        if (Faded(tr) is { } graphic) graphic.color = graphic.color.WithAlpha(0f);
        foreach (var child in tr.Children) SetZero(child);
    }

    // A node's picture if it has one, else its label.
    private static Graphic? Faded(Node tr) => (Graphic?)tr.GetComponent<Picture>() ?? tr.GetComponent<Label>();
}

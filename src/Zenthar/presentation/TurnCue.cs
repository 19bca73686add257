using System.Numerics;
using Zenthar.Platform;

namespace Zenthar;

/// <summary>
/// Makes the seat to act unmistakable: while the seat's turn glow is shown, a bright ring around
/// its portrait pulses for a few beats and then stays lit, and its name plate is lit. The pulse
/// is bounded so that a player who thinks long costs no endless redraws.
/// </summary>
public sealed class TurnCue : Behaviour
{
    public const float PulseSeconds = 0.5f;
    public const int PulseBeats = 4;
    public const float PulseScale = 1.1f;

    public Node glow = null!;
    public Picture ring = null!;
    public Picture plate = null!;
    /// <summary>The plate's texts (name and gold), drawn dark on the lit plate.</summary>
    public Label[] plateTexts = [];
    public Color plateIdle;
    public Color plateLit;
    public Color textLit;

    private Color[] textIdle = [];

    private bool lit;
    private int beatsLeft;
    private Tween? beat;
    // The two halves of a beat as delegates made once: a cue beats at every turn of every match.
    private Action? shrink, beatAgain;

    protected internal override void Start()
    {
        textIdle = plateTexts.Select(t => t.color).ToArray();
        Show(false);
    }

    protected internal override void Update()
    {
        if (glow.activeSelf != lit) Show(glow.activeSelf);
    }

    private void Show(bool on)
    {
        lit = on;
        ring.node.SetActive(on);
        plate.color = on ? plateLit : plateIdle;
        for (int i = 0; i < plateTexts.Length; i++) plateTexts[i].color = on ? textLit : textIdle[i];
        beat?.Cancel();
        ring.node.localScale = Vector3.One;
        beatsLeft = on ? PulseBeats : 0;
        if (on) Beat();
    }

    // One beat grows the ring and brings it back; the last beat leaves it at rest, fully lit.
    private void Beat()
    {
        if (beatsLeft-- <= 0) return;
        beat = Tween.Scale(ring.node, new Vector3(PulseScale, PulseScale, 1), PulseSeconds).OnComplete(shrink ??= Shrink);
    }

    private void Shrink() => beat = Tween.Scale(ring.node, Vector3.One, PulseSeconds).OnComplete(beatAgain ??= Beat);
}

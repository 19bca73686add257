namespace Zenthar;

/// <summary>The pace of a round, in seconds: how long its moves take and how long it pauses between decisions.</summary>
public static class RoundTimings
{
    /// <summary>Glows, bubbles and the last-trick frames fade in or out.</summary>
    public const float FadeTime = 0.2f;
    /// <summary>The top card of the pack turns edge-on and face up to be offered.</summary>
    public const float CardTurnTime = 0.2f;
    /// <summary>A card turns back, a computer's dealt card turns to its seat, the pack is gathered or cut.</summary>
    public const float PackTurnTime = 0.5f;
    /// <summary>A played card flies to the table, and a full trick to the winner's pile.</summary>
    public const float CardFlightTime = 0.4f;
    /// <summary>A computer's chosen card is shown face up before it flies.</summary>
    public const float ComputerShowTime = 0.4f;
    /// <summary>A computer thinks before it bids, and its pass stays before the next seat is asked.</summary>
    public const float ComputerBidPause = 0.7f;
    /// <summary>After the human's take, before the rest of the pack is dealt.</summary>
    public const float TakerDealPause = 0.4f;
    /// <summary>A full trick stays on the table before it is collected.</summary>
    public const float TrickPause = 1f;
    /// <summary>A computer that leads the first trick waits this long.</summary>
    public const float FirstComputerPlayPause = 0.2f;
    /// <summary>A speech bubble stays this long between its fades.</summary>
    public const float BubbleStay = 1f;
    /// <summary>A points counter steps by one this often.</summary>
    public const float CountStep = 0.01f;
    /// <summary>A new match is set up this long after it was asked for.</summary>
    public const float NewMatchPause = 0.5f;
    /// <summary>The rate prompt is asked for this long after the start.</summary>
    public const float RatePromptDelay = 0.5f;

    /// <summary>Played cards shrink to this scale on the table.</summary>
    public const float PlayedCardScale = 0.85f;
    /// <summary>Played cards lie tilted by up to this many degrees either way (the upper bound excluded).</summary>
    public const int MaxPlayedTilt = 7;
}

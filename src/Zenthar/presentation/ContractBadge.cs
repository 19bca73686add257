using Zenthar.Platform;

namespace Zenthar;

/// <summary>Where the contract stands: still open, already made, out of reach, or a capot at the round's end.</summary>
public enum ContractState { Open, Made, Failed, Capot }

/// <summary>
/// The contract at the top of the table while a round is played: the trump suit, the taker's
/// name and the points the taker needs, or that the contract is made or out of reach as soon as
/// the tricks decide it. It follows the round from the trump's take to the next deal, and holds
/// the round's last word while its result is up.
/// </summary>
public sealed class ContractBadge : Behaviour
{
    public Picture suit = null!;
    public Label taker = null!;
    public Label status = null!;
    public Picture rim = null!;
    public Color usRim;
    public Color themRim;
    /// <summary>Status colours, by <see cref="ContractState"/>.</summary>
    public Color[] stateColors = [];

    private int takerSeat = -1;
    private int roundsAtTake;
    // What is shown, so the labels are written only on a change (a new language included).
    private (int seat, int trump, int taken, ContractState state, string language) shown;
    private int lastTaken;
    private ContractState lastState;

    /// <summary>The state of the contract while tricks are still to come.</summary>
    public static ContractState During(int taken, int defenders, HouseRules rules) =>
        taken >= RoundScoring.ContractPoints ? ContractState.Made
        : defenders > rules.roundPoints - RoundScoring.ContractPoints ? ContractState.Failed
        : ContractState.Open;

    /// <summary>The state once the round's last trick is in.</summary>
    public static ContractState AtEnd(RoundOutcome outcome) => outcome switch
    {
        RoundOutcome.Made => ContractState.Made,
        RoundOutcome.CapotForTaker => ContractState.Capot,
        _ => ContractState.Failed,
    };

    public ContractState state => lastState;

    /// <summary>The table whose contract the badge shows, handed in when the scene is built.</summary>
    internal GameManager table = null!;

    protected internal override void Start()
    {
        table.decisionMade += Heard;
        node.SetActive(false);
    }

    private void Heard(Decision decision)
    {
        if (decision.kind is not (DecisionKind.Take or DecisionKind.NameSuit)) return;
        takerSeat = decision.seat;
        roundsAtTake = table.roundsEnded;
        node.SetActive(true);
    }

    // Runs while the badge is shown; a take shows it.
    protected internal override void Update()
    {
        var gm = table;
        if (takerSeat < 0 || gm.dealMaker == 0 || gm.gameTrumpType is < 1 or > 4)
        {
            takerSeat = -1;
            node.SetActive(false);
            return;
        }
        int team = GameManager.TeamOf(takerSeat);
        // Until the round is scored its points are the card points taken; scoring rewrites them.
        if (gm.roundsEnded == roundsAtTake)
        {
            lastTaken = team == 2 ? gm.usPoints : gm.themPoints;
            lastState = During(lastTaken, team == 2 ? gm.themPoints : gm.usPoints, gm.rules);
        }
        else if (gm.lastOutcome is { } outcome)
        {
            lastState = AtEnd(outcome);
        }
        var now = (takerSeat, gm.gameTrumpType, lastTaken, lastState, Torvane.Localization.Language);
        if (now == shown) return;
        shown = now;
        suit.sprite = gm.smallKozSprites[gm.gameTrumpType - 1];
        rim.color = team == 2 ? usRim : themRim;
        taker.text = takerSeat == GameManager.HumanSeat ? gm.usNameText.text : gm.AIProfileName[takerSeat].text;
        status.color = stateColors[(int)lastState];
        status.text = lastState switch
        {
            ContractState.Open => GameManager.TextWith("CONTRACT_NEEDS", RoundScoring.ContractPoints, lastTaken),
            ContractState.Made => GameManager.Text("CONTRACT_MADE"),
            ContractState.Failed => GameManager.Text("CONTRACT_BROKEN"),
            _ => GameManager.Text("CONTRACT_CAPOT"),
        };
    }
}

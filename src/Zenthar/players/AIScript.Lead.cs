using Zenthar.Platform;

namespace Zenthar;

// The lead of a trick. A led card is not recorded in the card memory.
public sealed partial class AIScript
{
    private Node Lead(int trumpCount)
    {
        int trump = table.gameTrumpType;
        return (trumpCount >= 1 ? TrumpLead(trump) : null)
            ?? MasterCardLead(trump, trumpCount)
            ?? hand.First().node;
    }

    /// <summary>
    /// With the opponents out of trumps and the partner not, draw the partner's trumps through a
    /// suit the opponents cannot follow (or the lowest trump); otherwise lead a master trump.
    /// </summary>
    private Node? TrumpLead(int trump)
    {
        var gm = table;
        LogVoids(trump);
        if (OpponentsVoid(trump) && gm.isSoldOut[TeamMate, trump - 1] == 0)
        {
            var open = hand.FirstOrDefault(card => card.cardTypeNumber != trump && OpponentsVoid(card.cardTypeNumber));
            return SmallCard(open?.node ?? hand.First(card => card.cardTypeNumber == trump).node);
        }
        DevLog.Debug("ilk kart");
        var trumpsLeft = gm.cardRemains[trump - 1];
        if (trumpsLeft.Count == 0) return null;
        return hand.FirstOrDefault(card => card.cardTypeNumber == trump && card.cardPoint == trumpsLeft[^1])?.node;
    }

    /// <summary>The first master card of a side suit that the opponents are likely to follow, or that they cannot trump.</summary>
    private Node? MasterCardLead(int trump, int trumpCount)
    {
        var gm = table;
        bool opponentsOutOfTrumps = OpponentsVoid(trump);
        bool allTrumpsMine = gm.cardRemains[trump - 1].Count == trumpCount;
        foreach (var card in hand)
        {
            int suit = card.cardTypeNumber;
            int held = CardTypeCount(suit);
            var left = gm.cardRemains[suit - 1];
            LogVoids(suit);
            bool opponent1Void = gm.isSoldOut[Other1, suit - 1] != 0;
            bool opponent2Void = gm.isSoldOut[Other2, suit - 1] != 0;
            int suitClass = opponent1Void && opponent2Void ? 1
                : opponent1Void || opponent2Void || held >= left.Count ? 2
                : 3;
            if (suitClass == 1 && suit != trump && opponentsOutOfTrumps && allTrumpsMine) return SmallCard(card.node);
            if (suit == trump) continue;
            bool qualifies = suitClass == 3 || (suitClass == 2 && (opponentsOutOfTrumps || allTrumpsMine));
            DevLog.Debug($"1 : {suit - 1}");
            DevLog.Debug($"2 : {left.Count - 1}");
            if (qualifies && left.Count > 0 && card.cardPoint == left[^1]) return card.node;
        }
        return null;
    }

    private bool OpponentsVoid(int suit) =>
        table.isSoldOut[Other1, suit - 1] != 0 && table.isSoldOut[Other2, suit - 1] != 0;

    private void LogVoids(int suit)
    {
        var soldOut = table.isSoldOut;
        DevLog.Debug($"TeamMate : {soldOut[TeamMate, suit - 1]}");
        DevLog.Debug($"Other1 : {soldOut[Other1, suit - 1]}");
        DevLog.Debug($"Other2 : {soldOut[Other2, suit - 1]}");
    }
}

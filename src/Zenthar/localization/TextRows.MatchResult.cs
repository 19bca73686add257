namespace Torvane;

// The match result: who won, the player's gold and the reward video's offer. Texts with {0} take
// a number (in the offer, the amount already coloured).
internal static partial class TextRows
{
    private static readonly TextRow[] MatchResult =
    [
        new("MATCH_WON", "You won the match!", "Sie haben die Partie gewonnen!", "Vous avez gagné la partie !", "Oyunu kazandınız!"),
        new("MATCH_LOST", "The opponents won the match", "Die Gegner haben die Partie gewonnen", "Les adversaires ont gagné la partie", "Oyunu rakipler kazandı"),
        new("MATCH_TIED", "The match ends in a tie", "Die Partie endet unentschieden", "La partie se termine à égalité", "Oyun berabere bitti"),
        new("GOLD_BALANCE", "Gold: {0}", "Gold: {0}", "Or : {0}", "Altın: {0}"),
        new("GOLD_GAIN", "+{0} gold", "+{0} Gold", "+{0} pièces d'or", "+{0} altın"),
        new("REWARD_OFFER", "Watch a short video and get {0} more gold.", "Kurzes Video ansehen und {0} Gold zusätzlich erhalten.",
            "Regardez une courte vidéo et gagnez {0} pièces d'or de plus.", "Kısa bir video izleyin, {0} altın daha kazanın."),
        new("REWARD_WATCH", "Watch", "Ansehen", "Regarder", "İzle"),
    ];
}

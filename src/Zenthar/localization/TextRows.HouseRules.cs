/*
 * Words the choice of house rules: the options, the note on when a change takes effect, the
 * heading for rules in force and the names of the announcements. The heading borrows the colour
 * tags of the how-to page, so both change colour together. Those tags are constants, so this array
 * can use them whatever order the static fields are set in.
 */
namespace Torvane;

internal static partial class TextRows
{
    /// <summary>
    /// The number in an ANN_SEQ key is the length of the run, and the one in an ANN_FOUR key is the
    /// rank of the card: 11 jack, 12 queen, 13 king, 14 ace, with nine and ten as themselves.
    /// ANN_FOUR_14 is thus "Four aces". The match targets repeat the same digits in each language
    /// because a row needs all four texts.
    /// </summary>
    private static readonly TextRow[] HouseRules =
    [
        new("RULES", "RULES", "REGELN", "RÈGLES", "KURALLAR"),
        new("RULES_NEXT_DEAL", "Changes count from the next deal.", "Änderungen gelten ab dem nächsten Geben.", "Les changements comptent dès la prochaine donne.", "Değişiklikler bir sonraki dağıtımdan itibaren geçerlidir."),
        new("RULE_OBLIGATIONS", "Follow suit, no need to go higher", "Farbzwang ohne Stichzwang", "Fournir sans devoir monter", "Renk verilir, büyütme zorunluluğu yok"),
        new("RULE_LAST_TRICK", "Last trick worth 10", "Letzter Stich zählt 10", "Dix de der", "Son el 10 puan"),
        new("RULE_CAPOT", "Capot means winning every trick", "Capot heißt: alle Stiche gewinnen", "Capot : faire tous les plis", "Kapot: bütün elleri almak"),
        new("RULE_ANNOUNCEMENTS", "Announcements (runs, fours)", "Meldungen (Folgen, Vierer)", "Annonces (suites, carrés)", "Anonslar (seriler, dörtlüler)"),
        new("RULE_MATCH_TARGET", "Match played to", "Partie geht bis", "Partie en", "Oyun kaç puana kadar"),
        new("MATCH_TO_501", "501", "501", "501", "501"),
        new("MATCH_TO_1001", "1001", "1001", "1001", "1001"),
        new("HOUSE_RULES_ON", HowToHeading + "House rules on:" + HowToEnd, HowToHeading + "Hausregeln:" + HowToEnd, HowToHeading + "Règles maison :" + HowToEnd, HowToHeading + "Ev kuralları:" + HowToEnd),
        new("RULE_LONG_MATCH_ON", "Match to 1001", "Partie bis 1001", "Partie en 1001", "Oyun 1001 puana kadar"),
        new("ANN_SEQ3", "Tierce", "Terz", "Tierce", "Üçlü seri"),
        new("ANN_SEQ4", "Fifty", "Fünfzig", "Cinquante", "Dörtlü seri"),
        new("ANN_SEQ5", "Hundred", "Hundert", "Cent", "Beşli seri"),
        new("ANN_FOUR_11", "Four jacks", "Vier Buben", "Carré de valets", "Dört vale"),
        new("ANN_FOUR_9", "Four nines", "Vier Neunen", "Carré de neuf", "Dört dokuzlu"),
        new("ANN_FOUR_14", "Four aces", "Vier Asse", "Carré d'as", "Dört as"),
        new("ANN_FOUR_10", "Four tens", "Vier Zehnen", "Carré de dix", "Dört onlu"),
        new("ANN_FOUR_13", "Four kings", "Vier Könige", "Carré de rois", "Dört papaz"),
        new("ANN_FOUR_12", "Four queens", "Vier Damen", "Carré de dames", "Dört kız"),
    ];
}

/*
 * Describes the keyboard controls as one row whose four texts are each put together by a Section
 * call. Section receives the heading first and then the lines, and its result fills one language's
 * place in the row. The calls run while the class's static fields are being set, so Section must
 * not depend on a static field declared in another part of the class. The texts bind no keys: a
 * changed shortcut has to be reworded here too.
 */
namespace Torvane;

// The keys of keyboard play, as the "How to play" page lists them under its rules.
internal static partial class TextRows
{
    /// <summary>
    /// Each language has a heading and the same seven lines in the same order. The letters T, P, D,
    /// C, H and S stay the same in every language while the words beside them change, so German
    /// lists D for Karo and S for Pik. H appears twice, for hearts in the second bidding turn and
    /// for the hint.
    /// </summary>
    private static readonly TextRow[] Keys =
    [
        new("HOW_TO_PLAY_KEYS",
            Section("Keys",
                "Left, Right: move the focus",
                "Enter, Space: press the focused button or play the focused card",
                "1 to 8: play that card of your hand",
                "Bidding: T take, P pass; second turn: D, C, H, S name diamonds, clubs, hearts, spades",
                "H: hint",
                "Up, Down, Page Up, Page Down: scroll this page",
                "F1: this page · F11: full screen · Esc: back"),
            Section("Tasten",
                "Links, Rechts: Fokus bewegen",
                "Eingabe, Leertaste: die markierte Schaltfläche drücken oder die markierte Karte spielen",
                "1 bis 8: diese Karte Ihrer Hand spielen",
                "Reizen: T nehmen, P passen; zweite Runde: D, C, H, S nennen Karo, Kreuz, Herz, Pik",
                "H: Tipp",
                "Pfeil hoch, Pfeil runter, Bild auf, Bild ab: diese Seite scrollen",
                "F1: diese Seite · F11: Vollbild · Esc: zurück"),
            Section("Touches",
                "Gauche, Droite : déplacer le repère",
                "Entrée, Espace : appuyer sur le bouton repéré ou jouer la carte repérée",
                "1 à 8 : jouer cette carte de votre main",
                "Enchères : T prendre, P passer ; second tour : D, C, H, S pour carreau, trèfle, cœur, pique",
                "H : conseil",
                "Haut, Bas, Page précédente, Page suivante : faire défiler cette page",
                "F1 : cette page · F11 : plein écran · Échap : retour"),
            Section("Tuşlar",
                "Sol, Sağ: odağı taşı",
                "Enter, Boşluk: odaktaki düğmeye bas ya da odaktaki kartı oyna",
                "1-8: elinizdeki o kartı oyna",
                "Koz seçimi: T al, P pas; ikinci tur: D, C, H, S ile karo, sinek, kupa, maça",
                "H: ipucu",
                "Yukarı, Aşağı, Page Up, Page Down: sayfayı kaydır",
                "F1: bu sayfa · F11: tam ekran · Esc: geri")),
    ];
}

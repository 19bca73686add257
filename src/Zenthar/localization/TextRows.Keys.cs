/*
 * Adds the list of keyboard shortcuts as one text per language, under a heading built from the
 * same colour tags as the rules. Neither this text nor the rules text carries a line break where
 * the two meet.
 */
namespace Torvane;

// The keys of keyboard play, as the "How to play" page lists them under its rules.
internal static partial class TextRows
{
    /// <summary>
    /// The key letters stay the same in all four languages, because translating the text does not
    /// move the keys: D, C, H and S are the initials of the English suit names. H stands in the
    /// list twice, as a suit and for the hint.
    /// </summary>
    private static readonly TextRow[] Keys =
    [
        new("HOW_TO_PLAY_KEYS",
            HowToHeading + "Keys" + HowToEnd + "\n"
            + "Left, Right: focus · Enter, Space: press · 1-8: play that card · T take, P pass, D C H S name a suit · H hint · F1 this page · F11 full screen · Esc back",
            HowToHeading + "Tasten" + HowToEnd + "\n"
            + "Links, Rechts: Fokus · Eingabe, Leertaste: drücken · 1-8: diese Karte spielen · T nehmen, P passen, D C H S Farbe nennen · H Tipp · F1 diese Seite · F11 Vollbild · Esc zurück",
            HowToHeading + "Touches" + HowToEnd + "\n"
            + "Gauche, Droite : repère · Entrée, Espace : valider · 1-8 : jouer cette carte · T prendre, P passer, D C H S nommer une couleur · H conseil · F1 cette page · F11 plein écran · Échap retour",
            HowToHeading + "Tuşlar" + HowToEnd + "\n"
            + "Sol, Sağ: odak · Enter, Boşluk: bas · 1-8: o kartı oyna · T al, P pas, D C H S renk söyle · H ipucu · F1 bu sayfa · F11 tam ekran · Esc geri"),
    ];
}

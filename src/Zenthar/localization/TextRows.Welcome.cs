namespace Torvane;

// The welcome card of a first start. The goal's {0} is the match's target.
internal static partial class TextRows
{
    private static readonly TextRow[] Welcome =
    [
        new("WELCOME_TITLE", "Welcome to Belote!", "Willkommen beim Belote!", "Bienvenue à la belote !", "Belot'a hoş geldiniz!"),
        new("WELCOME_GOAL",
            "You play with your partner, at the top, against the two opponents at the sides. The first side to reach {0} points wins the match.",
            "Sie spielen mit Ihrem Partner oben gegen die beiden Gegner an den Seiten. Wer zuerst {0} Punkte erreicht, gewinnt die Partie.",
            "Vous jouez avec votre partenaire, en haut, contre les deux adversaires placés sur les côtés. Le premier camp à atteindre {0} points gagne la partie.",
            "Üstteki eşinizle birlikte yanlardaki iki rakibe karşı oynarsınız. {0} puana ilk ulaşan taraf oyunu kazanır."),
        new("WELCOME_HELP",
            "The rules and the keys are on the How to play page (F1, or from the menu at the top). On the Players page you choose how strongly your partner and the opponents play.",
            "Die Regeln und Tasten stehen in der Spielanleitung (F1 oder über das Menü oben). Auf der Seite „Spieler“ legen Sie fest, wie stark Ihr Partner und die Gegner spielen.",
            "Les règles et les touches se trouvent dans « Comment jouer » (F1, ou par le menu en haut). Dans « Joueurs », vous choisissez le niveau de votre partenaire et des adversaires.",
            "Kurallar ve tuşlar Nasıl oynanır sayfasındadır (F1 ya da üstteki menü). Oyuncular sayfasında eşinizin ve rakiplerin ne kadar güçlü oynayacağını seçersiniz."),
        new("WELCOME_PLAY", "Let's play", "Los geht's", "C'est parti", "Başlayalım"),
    ];
}

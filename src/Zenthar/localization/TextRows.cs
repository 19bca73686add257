namespace Torvane;

/// <summary>One key and its text in every built-in language.</summary>
internal readonly record struct TextRow(string Key, string En, string De, string Fr, string Tr);

/// <summary>
/// The built-in texts, in the order the tables are built. The word keys come first
/// (some of them are Turkish texts), then the label keys "textList_N" that feed the
/// scene's labels by position. A key stays as it is when its texts are reworded.
/// Texts of later features live in files of their own beside this one and join the tables here.
/// </summary>
internal static partial class TextRows
{
    // A property, not a field: the feature arrays sit in other files, whose fields are set in no fixed order.
    internal static TextRow[] All =>
    [
        .. Original,
        .. ShellFaults,
        .. Options,
        .. Keys,
        .. SaveNotice,
        .. HouseRules,
        .. Record,
        .. Clarity,
        .. HowToPlay,
        .. Players,
        .. Ads,
        .. MatchResult,
        .. Welcome,
        .. Practice,
        .. Compare,
    ];

    private static readonly TextRow[] Original =
    [
        new("DIAMONDS", "DIAMONDS", "Karo", "CARREAU", "KARO"),
        new("CLUBS", "CLUBS", "Kreuz", "TRÈFLE", "SİNEK"),
        new("HEARTS", "HEARTS", "Herz", "CŒUR", "KUPA"),
        new("SPADES", "SPADES", "Pik", "PIQUE", "MAÇA"),
        new("KAPALI", "OFF", "AUS", "DÉSACTIVÉ", "KAPALI"),
        new("AÇIK", "ON", "EIN", "ACTIVÉ", "AÇIK"),
        new("PASS", "PASS", "Passe", "PASSE", "PAS"),
        new("Yes", "Yes", "Ja", "Oui", "Evet"),
        new("No", "No", "Nein", "Non", "Hayır"),
        // The reward video's offer: the first text, the gold it grants, the second text.
        new("Ödüllü video izle", "Watch a video and earn", "Video ansehen und", "Regardez une vidéo et gagnez", "Ödüllü video izle,"),
        new("puan kazan.", "gold.", "Gold erhalten.", "pièces d'or.", "altın kazan."),
        new("MESAJINIZ BAŞARI İLE GÖNDERİLDİ!", "MESSAGE SUCCESSFULLY SENT!", "NACHRICHT ERFOLGREICH GESENDET!", "MESSAGE ENVOYÉ AVEC SUCCÈS !", "MESAJINIZ BAŞARI İLE GÖNDERİLDİ!"),
        new("Are you sure you want to quit?", "Are you sure you want to quit?", "Möchten Sie das Spiel wirklich beenden?", "Voulez-vous vraiment quitter le jeu ?", "Çıkmak istediğinizden emin misiniz?"),

        new("textList_0", "LAST TRICK", "LETZTER STICH", "DERNIER PLI", "SON ALINAN EL"),
        new("textList_1", "FINAL", "ENDE", "FIN", "BİTİŞ"),
        new("textList_2", "SOUND", "TON", "SON", "SES"),
        new("textList_3", "SCOREBOARD", "BESTENLISTE", "CLASSEMENT", "SKOR TABLOSU"),
        new("textList_4", "NEW GAME", "NEUES SPIEL", "NOUVELLE PARTIE", "YENİ OYUN"),
        new("textList_5", "TRUMP SELECTION", "TRUMPFWAHL", "CHOIX D'ATOUT", "KOZ SEÇİMİ"),
        new("textList_6", "Take this suit as trump?", "Diese Farbe als Trumpf nehmen?", "Prendre cette couleur comme atout ?", "Bu rengi koz olarak alıyor musunuz?"),
        new("textList_7", "Take", "Nehmen", "Prendre", "Al"),
        new("textList_8", "Pass", "Passen", "Passer", "Pas"),
        new("textList_9", "Choose your trump suit.", "Wählen Sie Ihre Trumpffarbe.", "Choisissez l'atout !", "Kozunuzu seçin!"),
        new("textList_10", "Select", "Wählen", "Sélectionner", "Seç"),
        new("textList_11", "SELECT PHOTO", "WÄHLEN SIE EIN FOTO", "CHOISIR UNE PHOTO", "FOTOĞRAF SEÇ"),
        new("textList_12", "Enter your name…", "Namen eingeben…", "Votre nom…", "Adınızı girin…"),
        new("textList_13", "ROUND RESULT", "ERGEBNIS DER RUNDE", "RÉSULTAT DE LA MANCHE", "EL SONUCU"),
        new("textList_14", "You", "Sie", "Vous", "Siz"),
        new("textList_15", "CONTINUE", "WEITER", "CONTINUER", "DEVAM"),
        new("textList_16", "Reward video", "Belohnungsvideo", "Vidéo bonus", "Ödüllü Video"),
        new("textList_17", "MATCH RESULT", "ERGEBNIS DER PARTIE", "RÉSULTAT DE LA PARTIE", "MAÇ SONUCU"),
        new("textList_18", "NEW GAME", "NEUES SPIEL", "NOUVELLE PARTIE", "YENİ OYUN"),
        new("textList_19", "SIGN IN", "ANMELDEN", "SE CONNECTER", "GİRİŞ YAP"),
        new("textList_20", "ERROR!", "FEHLER!", "ERREUR !", "HATA!"),
        new("textList_21", "The scoreboard is not available while the game runs with administrator rights.",
            "Die Bestenliste ist nicht verfügbar, solange das Spiel mit Administratorrechten läuft.",
            "Le classement n'est pas disponible tant que le jeu tourne avec les droits d'administrateur.",
            "Oyun yönetici haklarıyla çalışırken skor tablosu kullanılamaz."),
        new("textList_22", "LANGUAGE", "SPRACHE", "LANGUE", "DİL"),
        new("textList_23", "SUPPORT", "SUPPORT", "ASSISTANCE", "DESTEK"),
        new("textList_24", "Your email…", "Ihre E-Mail-Adresse…", "Votre e-mail…", "E-posta adresiniz…"),
        new("textList_25", "Your message…", "Ihre Nachricht…", "Votre message…", "Mesajınız…"),
        new("textList_26", "SEND", "SENDEN", "ENVOYER", "GÖNDER"),
        new("textList_27", "SUPPORT", "SUPPORT", "ASSISTANCE", "DESTEK"),
    ];
}

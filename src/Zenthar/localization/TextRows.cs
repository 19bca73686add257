namespace Torvane;

/// <summary>One key and its text in every built-in language.</summary>
internal readonly record struct TextRow(string Key, string En, string De, string Fr, string Tr);

/// <summary>
/// The built-in texts, in the order the tables are built. The word keys come first
/// (some of them are Turkish texts), then the label keys "textList_N" that feed the
/// scene's labels by position. Texts are kept exactly as written, odd spellings included.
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
    ];

    private static readonly TextRow[] Original =
    [
        new("DIAMONDS", "DIAMONDS", "Karo", "CARREAUX", "KARO"),
        new("CLUBS", "CLUBS", "Kreuz", "TREFLES", "SİNEK"),
        new("HEARTS", "HEARTS", "Herz", "COEUR", "KUPA"),
        new("SPADES", "SPADES", "Pik", "PIQUE", "MAÇA"),
        new("KAPALI", "OFF", "AUS", "ETEINTE", "KAPALI"),
        new("AÇIK", "ON", "EIN", "ALLUMMEE", "AÇIK"),
        new("PASS", "PASS", "PASS", "PASSE", "PAS"),
        new("Yes", "Yes", "Ja", "Oui", "Evet"),
        new("No", "No", "Nein", "Non", "Hayır"),
        new("Ödüllü video izle", "Watch rewarded video", "Verdienen Sie", "Regardez et gagnez", "Ödüllü video izle"),
        new("puan kazan.", "earn points.", "Punkte mit dem Belohnungsvideo.", "points.", "puan kazan."),
        new("MESAJINIZ BAŞARI İLE GÖNDERİLDİ!", "MESSAGE SUCCESSFULLY SENT!", "BOTSCHAFT ERFOLGREICH GESENDET!", "MESSAGE ENVOYE AVEC SUCCES!", "MESAJINIZ BAŞARI İLE GÖNDERİLDİ!"),
        new("Are you sure you want to quit?", "Are you sure you want to quit?", "Sind Sie sicher, dass Sie aufhören wollen?", "Êtes-vous sûr de vouloir quitter?", "Çıkmak istediğinizden emin misiniz?"),

        new("textList_0", "LAST TAKEN", "ZULETZT GENOMMEN", "DERNIER PLI", "SON ALINAN"),
        new("textList_1", "ENDING", "ENDE", "FIN", "BİTİŞ"),
        new("textList_2", "SOUND", "TON", "SON", "SES"),
        new("textList_3", "SCOREBOARD", "ANZEIGETAFEL", "TABLEAU DE SCORE", "SKOR TABLOSU"),
        new("textList_4", "NEW GAME", "NEUES SPIEL", "NOUVEAU JEU", "YENİ OYUN"),
        new("textList_5", "TRUMP SELECTION", "TRUMPF AUSWAHL", "CHOIX D'ATOUT", "KOZ SEÇİMİ"),
        new("textList_6", "Take this card type as a trump?", "Nimm diesen kartentyp als trumpf?", "Prenez cette carte le costume d'atout?", "Bu kart türünü koz olarak alıyor musunuz?"),
        new("textList_7", "Take", "Nehmen", "Prendre", "Al"),
        new("textList_8", "Pass", "Passen", "Passe", "Pas"),
        new("textList_9", "Choose your trump color?", "Wählen Sie Ihre Trumpffarbe?", "Choissisez l'atout!", "Kozunuzu seçin!"),
        new("textList_10", "Select", "Wählen", "Sélectionner", "Seç"),
        new("textList_11", "SELECT PHOTO", "WÄHLEN SIE EIN FOTO", "CHOISIR UNE PHOTO", "FOTOĞRAF SEÇ"),
        new("textList_12", "Enter Name..", "Name eingeben..", "Votre nom...", "İsim girin.."),
        new("textList_13", "ROUND RESULT", "ERGEBNIS DER RUNDE", "RÉSULTAT DE LA MANCHE", "EL SONUCU"),
        new("textList_14", "You", "Sie", "Vous", "Siz"),
        new("textList_15", "CONTINUE", "WEITER", "CONTINUEZ", "DEVAM"),
        new("textList_16", "Rewarded Video", "Belohntes Video", "Vidéo Récompensée", "Ödüllü Video"),
        new("textList_17", "GAME RESULT", "SPIELERGEBNIS", "RÉSULTAT DU JEU", "OYUN SONUCU"),
        new("textList_18", "NEW GAME", "NEUES SPIEL", "NOUVEAU JEU", "YENİ OYUN"),
        new("textList_19", "LOGIN", "ANMELDUNG", "S'IDENTIFIER", "GİRİŞ"),
        new("textList_20", "ERROR!", "FEHLER!", "ERREUR!", "HATA!"),
        new("textList_21", "ROOTED DEVICES CANNOT ACCESS TO SCOREBOARD!", " ROOT-Geräte haben keine Zugriff auf die Punktetabelle!", "Les appareils en root ne peuvent pas accéder au tableau de bord!", "ROOT'LU CİHAZLAR SKOR TABLOSUNA ERİŞEMEZ!"),
        new("textList_22", "LANGUAGE", "SPRACHE", "LANGUE", "DİL"),
        new("textList_23", "SUPPORT", "UNTERSTÜTZUNG", "SOUTIEN", "DESTEK"),
        new("textList_24", "Email..", "E-mail..", "Courriel..", "E-posta.."),
        new("textList_25", "Message..", "Nachricht..", "Message..", "Mesaj.."),
        new("textList_26", "SEND", "SENDEN", "ENVOYER", "GÖNDER"),
        new("textList_27", "Report", "Bericht", "Rapport", "Rapor"),
    ];
}

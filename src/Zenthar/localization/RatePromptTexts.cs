namespace Zenthar;

/// <summary>The rate prompt's title, message and its rate, later and no button labels in one language.</summary>
public sealed record RatePromptText(string Code, string Title, string Message, string Rate, string Later, string No);

public static class RatePromptTexts
{
    // Searched in this order; English serves every code not listed.
    private static readonly RatePromptText[] rows =
    [
        new("tr", "Oyunumuzu beğendiniz mi?", "Lütfen oy vererek bizi destekleyiniz.", "Evet", "Daha Sonra", "Hayır"),
        new("de", "Magst du unser Spiel?", "Bitte unterstützen Sie uns bei der Abstimmung.", "Ja", "Später", "Nein"),
        new("es", "¿Te gusta nuestro juego?", "Por favor apoyenos votando.", "Sí", "Más tarde", "No"),
        new("en", "Do you like our game?", "Please support us by voting.", "Yes", "Later", "No"),
        new("fr", "Aimez-vous notre jeu?", "S'il vous plaît, soutenez-nous en votant.", "Oui", "Plus tard", "Non"),
    ];

    private static readonly RatePromptText english = Array.Find(rows, row => row.Code == "en")!;

    public static RatePromptText For(string code) => Array.Find(rows, row => row.Code == code) ?? english;
}

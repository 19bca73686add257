namespace Zenthar;

/// <summary>The rate prompt's title, message and its rate, later and no button labels in one language.</summary>
public sealed record RatePromptText(string Code, string Title, string Message, string Rate, string Later, string No);

public static class RatePromptTexts
{
    // Searched in this order; English serves every code not listed.
    private static readonly RatePromptText[] rows =
    [
        new("tr", "Oyunumuzu beğendiniz mi?", "Lütfen oy vererek bizi destekleyiniz.", "Evet", "Daha Sonra", "Hayır"),
        new("de", "Gefällt Ihnen unser Spiel?", "Bitte unterstützen Sie uns mit einer Bewertung.", "Ja", "Später", "Nein"),
        new("es", "¿Te gusta nuestro juego?", "Por favor apoyenos votando.", "Sí", "Más tarde", "No"),
        new("en", "Do you like our game?", "Please support us with a rating.", "Yes", "Later", "No"),
        new("fr", "Vous aimez notre jeu ?", "Soutenez-nous en lui donnant une note.", "Oui", "Plus tard", "Non"),
    ];

    private static readonly RatePromptText english = Array.Find(rows, row => row.Code == "en")!;

    public static RatePromptText For(string code) => Array.Find(rows, row => row.Code == code) ?? english;
}

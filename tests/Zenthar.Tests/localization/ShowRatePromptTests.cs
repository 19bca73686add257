/*
 * Runs the ShowRatePrompt coroutine on a scene's own clock and checks what reaches the prompt
 * service: one request in the current language after the wait, or a log line when the scene has no
 * such service.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Localization;

public class ShowRatePromptTests
{
    [Theory]
    [InlineData("de", "Gefällt Ihnen unser Spiel?", "Nein")]
    [InlineData("es", "¿Te gusta nuestro juego?", "No")]
    [InlineData("it", "Do you like our game?", "No")]
    [InlineData("tr", "Oyunumuzu beğendiniz mi?", "Hayır")]
    public void ThePromptGetsTheCurrentLanguageTextsAfterItsWait(string code, string title, string no)
    {
        var table = new TextScene().Started();
        // Set after Started, because booting picks a language itself.
        Torvane.Localization.Language = code;

        table.texts.StartCoroutine(table.texts.ShowRatePrompt());
        table.scene.Step(0.25f);
        // At 0.25 seconds nothing may have been requested; the request is due at 0.3.
        Assert.Empty(table.ratePrompt.requests);
        table.scene.RunUntil(() => table.ratePrompt.requests.Count > 0);
        Assert.Equal(0.3, table.scene.time, 5);

        var expected = RatePromptTexts.For(code);
        Assert.Equal([[title, expected.Message, expected.Rate, expected.Later, no]], table.ratePrompt.requests);
        Assert.Equal(title, table.texts.RB_Title);
        Assert.Equal(no, table.texts.RB_Reject);
    }

    [Fact]
    public void WithoutAPromptOnlyALogLineIsWritten()
    {
        var scene = new Scene(new Services());
        var texts = new Node("Texts", scene.root).AddComponent<LocalizationManager>();
        scene.Boot();
        // Capture begins after Boot, so only lines written from here on are compared.
        var lines = DevLog.Capture();
        try
        {
            texts.StartCoroutine(texts.ShowRatePrompt());
            scene.RunUntil(() => lines.Count > 0);
        }
        finally
        {
            // Runs even when the wait fails, so the capture does not carry on into other tests.
            DevLog.StopCapture();
        }

        Assert.Equal(["rate prompt unavailable"], lines);
    }
}

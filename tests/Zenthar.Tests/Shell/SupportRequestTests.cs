/*
 * Sends the support form through a real HttpGet to a listener on the local machine and checks both
 * ends: the query the endpoint receives and what the form shows afterwards. The request travels
 * while the test steps the scene, so NextRequest and StepUntil keep stepping until the request or
 * its answer has come. The order is fixed: open the panel, fill both fields, click send, take the
 * request, answer it or leave it unanswered, then look at the form.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class SupportRequestTests
{
    /// <summary>
    /// Contains a letter outside ASCII and a plus sign, which both have to survive the encoding.
    /// The log check below also searches for part of it.
    /// </summary>
    private const string Address = "ayşe+test@mail.com";
    private const string Message = "The cards do not flip.\nSecond line.";
    private static readonly TimeSpan shortTimeout = TimeSpan.FromSeconds(1);

    private static InputField FieldOf(Label shown) => shown.node.parent!.GetComponent<InputField>()!;

    /// <summary>
    /// Sets the texts directly instead of typing, so it calls the menu's two handlers itself to
    /// bring the menu's strings and checks up to date.
    /// </summary>
    private static void Fill(ShellFixture shell, string address, string message)
    {
        FieldOf(shell.menu.email).text = address;
        shell.menu.EmailSectionOnEndEdit();
        FieldOf(shell.menu.message).text = message;
        shell.menu.MessageSectionOnValueChange();
    }

    /// <summary>
    /// Splits first and decodes afterwards, so an encoded "&amp;" or "=" inside a value cannot
    /// break it apart. The limit of 2 keeps further equals signs in the value. UnescapeDataString
    /// leaves a plus sign as it is and does not turn it into a space.
    /// </summary>
    private static List<(string, string)> Parameters(string rawUrl) =>
        rawUrl[(rawUrl.IndexOf('?') + 1)..].Split('&')
            .Select(p => p.Split('=', 2))
            .Select(kv => (kv[0], Uri.UnescapeDataString(kv[1])))
            .ToList();

    [Fact]
    public void TheEndpointReceivesTheWholeMessageInTheBodyLineFeedsEncodedAndTheSubjectStaysTheProduct()
    {
        using var endpoint = new SupportEndpoint();
        using var http = new HttpGet(shortTimeout);
        var shell = new ShellFixture(settings: endpoint.settings, http: http);
        // Holds the characters that have a meaning in a URL. Left unencoded, "&subject=Other"
        // would become a second subject and "#" would cut off the rest.
        const string text = "Cards vanish &subject=Other & more # 50% = wrong";
        shell.menu.ReportButton();
        shell.Settle();
        FieldOf(shell.menu.email).text = Address;
        shell.menu.EmailSectionOnEndEdit();
        // Two lines pasted as the player would, with the line end of another system.
        var message = FieldOf(shell.menu.message);
        message.Focus();
        // The field needs the focus before this step, which delivers the paste. The "\r\n" must
        // arrive as a single line feed, so "%0A" follows "wrong" directly, with no "%0D" before
        // it.
        shell.scene.input.pasted = text + "\r\nsecond line";
        shell.scene.Step(0.016f);
        message.EndEdit();

        shell.menu.sendButton.Click();
        var context = endpoint.NextRequest(shell.scene);
        string rawUrl = context.Request.RawUrl!;
        context.Response.StatusCode = 200;
        context.Response.Close();

        Assert.Equal("GET", context.Request.HttpMethod);
        Assert.StartsWith("/app_support.php?", rawUrl);
        Assert.Contains("wrong%0Asecond%20line", rawUrl);
        // The order of the parameters counts too. The form appends its own lines about the program
        // to the player's text, and the "&subject=Other" from the message stays inside the body.
        Assert.Equal([
            ("from", Address),
            ("subject", "Zenthar"),
            ("body", text + "\nsecond line- \nDesktop- \n1.0- \nheadless"),
        ], Parameters(rawUrl));
    }

    /// <summary>Status 0: the endpoint takes the request and never answers.</summary>
    [Theory]
    [InlineData(200, "NACHRICHT ERFOLGREICH GESENDET!")]
    [InlineData(500, "NICHT GESENDET. IHR TEXT BLEIBT ERHALTEN, BITTE ERNEUT VERSUCHEN.")]
    [InlineData(0, "NICHT GESENDET. IHR TEXT BLEIBT ERHALTEN, BITTE ERNEUT VERSUCHEN.")]
    public void OnlyATakenMessageIsConfirmedAndClearedAnyFailureSaysSoAndKeepsTheTextAndTheLogHoldsNeither(int status, string notice)
    {
        using var endpoint = new SupportEndpoint();
        // Only the unanswered request waits for its time-out; an answered one must not race it on a busy machine.
        using var http = new HttpGet(status == 0 ? shortTimeout : HttpGet.defaultTimeout);
        var shell = new ShellFixture(settings: endpoint.settings, http: http, stored: p => p.SetString("Language", "de"));
        var menu = shell.menu;
        menu.ReportButton();
        shell.Settle();
        Fill(shell, Address, Message);
        // Capturing begins before the click, so the log of the whole send is covered. The finally
        // block ends it even when an assertion fails, so that it does not run on into other tests.
        var lines = DevLog.Capture();
        try
        {
            menu.sendButton.Click();
            var context = endpoint.NextRequest(shell.scene);

            // On its way: nothing to press, nothing to edit, no word yet.
            Assert.False(menu.sendButton.interactable);
            Assert.False(FieldOf(menu.message).interactable);
            Assert.False(menu.cantSendMessageNotification.activeSelf);
            if (status != 0)
            {
                context.Response.StatusCode = status;
                context.Response.Close();
            }
            // With status 0 nothing was answered, and the client's one-second time-out has to end
            // the sending. That lies well within the 20 seconds StepUntil allows.
            Assert.True(SupportEndpoint.StepUntil(shell.scene, () => !menu.isSending));
        }
        finally
        {
            DevLog.StopCapture();
        }
        shell.Settle();

        bool taken = status == 200;
        Assert.True(menu.cantSendMessageNotification.activeSelf);
        Assert.Equal(notice, menu.cantSendMessageInfoText.text);
        // Both colors are compared at full alpha, so how far the notice has faded in or out does
        // not matter.
        Assert.Equal((taken ? menu.noticeColor : menu.noticeWarningColor).WithAlpha(1),
            menu.cantSendMessageNotification.GetComponent<Picture>()!.color.WithAlpha(1));
        // Compares the fields and the menu's own strings together: a taken message empties all
        // four, a failed one leaves all four as they were.
        Assert.Equal(taken ? ("", "", "", "") : (Address, Address, Message, Message),
            (FieldOf(menu.email).text, menu.emailString, FieldOf(menu.message).text, menu.messageString));
        Assert.Equal(!taken, menu.supportPanel.activeSelf);
        // After a success the button is off because the emptied fields no longer pass. After a
        // failure the kept texts do, so it is on again.
        Assert.Equal(!taken, menu.sendButton.interactable);
        Assert.True(FieldOf(menu.message).interactable);
        Assert.Equal(["support message on its way", taken ? "support message sent" : "support message not sent"], lines.Where(l => l.StartsWith("support", StringComparison.Ordinal)));
        // The searched words come from the address, the message and the request path, so a log
        // line that carried one of these, or the whole URL, would fail here.
        Assert.All(lines, line =>
        {
            Assert.DoesNotContain("ayşe", line, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("flip", line, StringComparison.OrdinalIgnoreCase);
            Assert.DoesNotContain("app_support", line, StringComparison.OrdinalIgnoreCase);
        });
    }
}

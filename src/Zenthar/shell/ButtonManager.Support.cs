using System.Globalization;
using System.Text.RegularExpressions;
using Zenthar.Platform;

namespace Zenthar;

public sealed partial class ButtonManager
{
    public const int MINIMUM_MESSAGE_LENGHT = 10;
    public const int MAXIMUM_MESSAGE_LENGHT = 500;
    /// <summary>The longest address mail can carry; the field takes no more, typed or pasted.</summary>
    public const int MAXIMUM_EMAIL_LENGTH = 254;
    private const string SupportProduct = "Zenthar";

    /// <summary>The support form, a slide panel.</summary>
    public Node supportPanel = null!;
    /// <summary>The e-mail field's text display; its parent node is the field.</summary>
    public Label email = null!;
    /// <summary>The message field's text display; its parent node is the field.</summary>
    public Label message = null!;
    /// <summary>The send button: pressable only while both fields pass their checks and no message is on its way.</summary>
    public Button sendButton = null!;
    /// <summary>The message's length against the longest accepted one, for example "432 / 500".</summary>
    public Label messageCounter = null!;
    public Color counterColor = Color.white;
    public Color counterFullColor = new(0.8f, 0.2f, 0.15f);
    /// <summary>A message is on its way: the form waits for the endpoint's answer.</summary>
    public bool isSending;
    public string emailString = "";
    public string messageString = "";
    public bool isMailAccepted;
    public bool isMessageAccepted;
    /// <summary>Field tints: normal, and marked because its check failed.</summary>
    public Color fieldColor = Color.white;
    public Color fieldFailedColor = new(1f, 0.75f, 0.75f);

    private InputField emailField => email.node.parent!.GetComponent<InputField>()!;
    private InputField messageField => message.node.parent!.GetComponent<InputField>()!;

    public void ReportButton()
    {
        ShowMessageCount();
        SlidePanel(supportPanel, 0);
    }

    public void EmailSectionOnValueChange()
    {
        emailString = emailField.text;
        RecheckSupportForm();
    }

    public void EmailSectionOnEndEdit()
    {
        emailString = emailField.text;
        isMailAccepted = IsValidEmail(emailString);
        Mark(emailField, !isMailAccepted);
    }

    public void MessageSectionOnValueChange()
    {
        messageString = messageField.text;
        RecheckSupportForm();
    }

    public void MessageSectionOnEndEdit()
    {
        messageString = messageField.text;
        isMessageAccepted = IsAcceptedMessage(messageString);
        Mark(messageField, !isMessageAccepted);
    }

    /// <summary>
    /// The send button: starts the request without waiting for it. The form holds still until the
    /// endpoint answers; only then does the player learn whether the message arrived.
    /// </summary>
    public void SendSupportMail()
    {
        if (isSending) return;
        // The log never holds the player's address or text.
        DevLog.Debug("support message on its way");
        var scene = node.scene!;
        var services = scene.services;
        string url = SupportUrl(services.settings, services.device, emailString, messageString);
        HoldForm(true);
        services.http.Get(url, taken => scene.Post(() => SupportAnswered(taken)));
    }

    /// <summary>
    /// The endpoint's answer, on the main thread. Taken: the notice confirms, the form clears and
    /// slides out. Not taken: the notice says so and the typed text stays for another try.
    /// </summary>
    private void SupportAnswered(bool taken)
    {
        DevLog.Log(taken ? "support message sent" : "support message not sent");
        HoldForm(false);
        ShowNotice(taken ? "MESAJINIZ BAŞARI İLE GÖNDERİLDİ!" : "SupportSendFailed", failure: !taken);
        if (!taken) return;
        emailField.text = "";
        emailString = "";
        messageField.text = "";
        messageString = "";
        Mark(emailField, false);
        Mark(messageField, false);
        RecheckSupportForm();
        if (supportPanel.activeSelf && !IsLeaving(supportPanel)) SlideOutPanel(supportPanel);
    }

    // While a message is on its way nothing in the form can change what is being sent.
    private void HoldForm(bool sending)
    {
        if (sending)
        {
            emailField.EndEdit();
            messageField.EndEdit();
        }
        isSending = sending;
        emailField.interactable = !sending;
        messageField.interactable = !sending;
        RecheckSupportForm();
    }

    /// <summary>The support request; every value is percent-encoded, so the player's text never changes its structure.</summary>
    private static string SupportUrl(Settings settings, IDevice device, string from, string text)
    {
        string body = text + "- \n" + device.platform + "- \n" + device.appVersion + "- \n" + device.deviceModel;
        return $"{settings.supportScheme}://{settings.supportHost}/app_support.php"
            + $"?from={Uri.EscapeDataString(from)}&subject={Uri.EscapeDataString(SupportProduct)}&body={Uri.EscapeDataString(body)}";
    }

    private static bool IsValidEmail(string email)
    {
        try
        {
            return EmailPattern().IsMatch(email);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    // Lengths in UTF-16 code units.
    private static bool IsAcceptedMessage(string text) => text.Length is >= MINIMUM_MESSAGE_LENGHT and <= MAXIMUM_MESSAGE_LENGHT;

    [GeneratedRegex(@"^[\w+\-/=?\^`{|}~]+(\.[\w+\-/=?\^`{|}~]+)*@((([\-\w]+\.)+[a-zA-Z]{2,4})|(([0-9]{1,3}\.){3}[0-9]{1,3}))$", RegexOptions.None, 1000)]
    private static partial Regex EmailPattern();

    // Live while the player types: the button follows both checks; a mark goes as soon as its field passes.
    private void RecheckSupportForm()
    {
        bool mailOk = IsValidEmail(emailString);
        bool messageOk = IsAcceptedMessage(messageString);
        if (mailOk) Mark(emailField, false);
        if (messageOk) Mark(messageField, false);
        sendButton.interactable = mailOk && messageOk && !isSending;
        ShowMessageCount();
    }

    // Counted as the length check counts; a message cut at the field's limit shows it full.
    private void ShowMessageCount()
    {
        int length = messageString.Length;
        messageCounter.text = length.ToString(CultureInfo.InvariantCulture) + " / " + MAXIMUM_MESSAGE_LENGHT.ToString(CultureInfo.InvariantCulture);
        messageCounter.color = (length >= MAXIMUM_MESSAGE_LENGHT ? counterFullColor : counterColor).WithAlpha(messageCounter.color.a);
    }

    private void Mark(InputField field, bool failed)
    {
        if (field.node.GetComponent<Picture>() is { } picture) picture.color = (failed ? fieldFailedColor : fieldColor).WithAlpha(picture.color.a);
    }
}

/*
 * Drives the support form of the menu through a ShellFixture and checks its address and message
 * fields, the send button and the handling of a failed send. A test reaches an input field from
 * the label that shows its text, types into it, then reads the strings, flags and colors the menu
 * derived from it. The two sending tests open the panel with ReportButton and let it settle before
 * typing. HeldHttp replaces the network where the test must decide when the answer comes.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Shell;

public class SupportFormTests
{
    /// <summary>
    /// Relies on the label's node sitting directly under the node that carries the InputField. If
    /// that nesting changes, the tests fail here or at their first use of the field, not at an
    /// assertion.
    /// </summary>
    private static InputField FieldOf(Label shown) => shown.node.parent!.GetComponent<InputField>()!;

    /// <summary>Types into a field as the player would and leaves it.</summary>
    private static void Type(InputField field, string text)
    {
        field.Focus();
        field.Type(text);
        field.EndEdit();
    }

    /// <summary>
    /// The accepted endings have two to four letters (co, com, info), while one letter (c) and five
    /// (abcde) fail. A numeric host passes, as do letters outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("player@mail.com", true)]
    [InlineData("first.last+tag@sub.mail.info", true)]
    [InlineData("player@192.168.1.20", true)]
    [InlineData("ayşe@örnek.com", true)]
    [InlineData("player@mail.co", true)]
    [InlineData("player@mail.abcde", false)]
    [InlineData("pla..yer@mail.com", false)]
    [InlineData("player.mail.com", false)]
    [InlineData("player@mail.c", false)]
    [InlineData("o'brien@mail.com", false)]
    [InlineData("player@mail", false)]
    [InlineData("", false)]
    public void TheAddressCheckFollowsThePattern(string address, bool accepted)
    {
        var shell = new ShellFixture();
        var field = FieldOf(shell.menu.email);

        Type(field, address);

        // A refused address must still reach the menu unchanged: the check judges the text and
        // does not alter it.
        Assert.Equal(address, shell.menu.emailString);
        Assert.Equal(accepted, shell.menu.isMailAccepted);
        Assert.Equal(accepted ? shell.menu.fieldColor : shell.menu.fieldFailedColor, field.node.GetComponent<Picture>()!.color);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(500, true)]
    [InlineData(501, false)]
    public void TheMessageMustHold10To500Characters(int length, bool accepted)
    {
        var shell = new ShellFixture();
        var field = FieldOf(shell.menu.message);
        // Zero lifts the field's own limit. With the limit on, 501 characters would be cut to 500
        // before the check saw them, and the last case would be accepted.
        field.characterLimit = 0;

        Type(field, new string('m', length));

        Assert.Equal(length, shell.menu.messageString.Length);
        Assert.Equal(accepted, shell.menu.isMessageAccepted);
    }

    [Fact]
    public void TheSendButtonFollowsBothChecksWhileThePlayerTypesAndAMarkGoesOnceItsFieldPasses()
    {
        var shell = new ShellFixture();
        var email = FieldOf(shell.menu.email);
        var message = FieldOf(shell.menu.message);
        var send = shell.menu.sendButton;
        Assert.False(send.interactable);

        Type(email, "player@mail");
        Assert.Equal(shell.menu.fieldFailedColor, email.node.GetComponent<Picture>()!.color);
        email.Focus();
        email.Type(".com");
        Assert.Equal(shell.menu.fieldColor, email.node.GetComponent<Picture>()!.color);
        // The address passes now but the message is still empty, and one passing check must not
        // enable the button.
        Assert.False(send.interactable);

        message.Focus();
        // These are 9 characters, one under the minimum. The "!" makes 10 and enables the button,
        // and the Backspace returns to 9 and disables it again.
        message.Type("too short");
        Assert.False(send.interactable);
        message.Type("!");
        Assert.True(send.interactable);
        message.Backspace();
        Assert.False(send.interactable);
    }

    [Fact]
    public void OfflineTheFormSaysTheMessageWasNotSentAndKeepsIt()
    {
        // The language is stored before the shell is built, so the notice is expected in French.
        // No http is handed over, and the send is expected to fail.
        var shell = new ShellFixture(stored: p => p.SetString("Language", "fr"));
        shell.menu.ReportButton();
        shell.Settle();
        Type(FieldOf(shell.menu.email), "player@mail.com");
        Type(FieldOf(shell.menu.message), "The cards do not flip.");

        shell.menu.sendButton.Click();
        shell.Settle();

        Assert.Equal("MESSAGE NON ENVOYÉ. VOTRE TEXTE EST CONSERVÉ, VEUILLEZ RÉESSAYER.", shell.menu.cantSendMessageInfoText.text);
        Assert.True(shell.menu.cantSendMessageNotification.activeSelf);
        Assert.Equal(("player@mail.com", "The cards do not flip."), (FieldOf(shell.menu.email).text, FieldOf(shell.menu.message).text));
        Assert.True(shell.menu.supportPanel.activeSelf);
        // The kept texts still pass both checks, so the player can try again without retyping.
        Assert.True(shell.menu.sendButton.interactable);
    }

    [Fact]
    public void WhileAMessageIsOnItsWayASecondPressSendsNothingAndAfterTheAnswerOneMaySendAgain()
    {
        var http = new HeldHttp();
        var shell = new ShellFixture(http: http);
        shell.menu.ReportButton();
        shell.Settle();
        Type(FieldOf(shell.menu.email), "player@mail.com");
        Type(FieldOf(shell.menu.message), "The cards do not flip.");

        shell.menu.sendButton.Click();
        // Calls the method behind the button directly, so a disabled button alone is not enough:
        // the method itself has to refuse while a request is pending.
        shell.menu.SendSupportMail();
        shell.Settle();
        Assert.Single(http.answers);

        // Reports failure, which keeps both texts and lets the next click send again. The second
        // request is counted right after that click, without a step of the scene in between.
        http.answers[0](false);
        shell.Settle();
        shell.menu.sendButton.Click();
        Assert.Equal(2, http.answers.Count);
    }

    [Theory]
    [InlineData(0, "0 / 500", false)]
    [InlineData(432, "432 / 500", false)]
    [InlineData(700, "500 / 500", true)]
    public void ALongPasteIsCutAtTheLimitAndTheCounterShowsIt(int pasted, string counted, bool full)
    {
        var shell = new ShellFixture();
        shell.menu.ReportButton();
        var field = FieldOf(shell.menu.message);

        Type(field, new string('m', pasted));

        // The field's limit is left in place here, so 700 pasted characters become 500 and the
        // counter changes color, while 432 stay as they are.
        Assert.Equal(Math.Min(pasted, 500), field.text.Length);
        Assert.Equal(counted, shell.menu.messageCounter.text);
        Assert.Equal(full ? shell.menu.counterFullColor : shell.menu.counterColor, shell.menu.messageCounter.color);
    }

    [Theory]
    [InlineData(true, 1_000_000)]
    [InlineData(true, 255)]
    [InlineData(false, 300)]
    public void TheAddressFieldTakes254CharactersAtMostPastedOrTyped(bool pasted, int length)
    {
        var shell = new ShellFixture();
        shell.menu.ReportButton();
        shell.Settle();
        var field = FieldOf(shell.menu.email);
        // Read only after the panel has settled, because the pointer events below are aimed at
        // this spot.
        var onField = new Vector2(field.node.position.X, field.node.position.Y);
        string address = new string('a', length - "@mail.com".Length) + "@mail.com";
        var typing = pasted
            ? [new InputEvent(InputKind.Paste, onField, text: address)]
            : address.Select(c => new InputEvent(InputKind.Text, onField, text: c.ToString())).ToArray();

        // One step handles the whole batch in order. The press and release come first because they
        // give the field its focus, which the paste or the single characters need.
        shell.scene.input.events.AddRange([new InputEvent(InputKind.PointerDown, onField), new InputEvent(InputKind.PointerUp, onField), .. typing]);
        shell.scene.Step(0.016f);

        Assert.True(field.focused);
        Assert.Equal(address[..ButtonManager.MAXIMUM_EMAIL_LENGTH], field.text);
        Assert.Equal(field.text, shell.menu.emailString);
        Assert.Equal(field.text, shell.menu.email.text);
    }

    /// <summary>Keeps every request's answer for the test to give.</summary>
    private sealed class HeldHttp : IHttp
    {
        /// <summary>
        /// Holds the callbacks in the order the requests were made, so the count is also the number
        /// of requests sent.
        /// </summary>
        public readonly List<Action<bool>> answers = [];

        /// <summary>
        /// Only stores the callback. The form stays in its sending state until the test invokes it
        /// with true or false.
        /// </summary>
        public void Get(string url, Action<bool> answered) => answers.Add(answered);
    }
}

/*
 * Exercises one text field through the scene's input: typing, pasting, deleting, limits, focus and
 * events. The constructor wires the field to a label, a placeholder and two lists that record its
 * change and end events. Press gives or takes focus, and Type and Backspace then act on whatever
 * has focus, so a test normally presses the field first. Each helper runs Step, which is when the
 * input takes effect.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class InputFieldTests
{
    private static readonly Vector2 onField = new(375, 667);
    private static readonly Vector2 elsewhere = new(50, 50);

    private readonly Scene scene = new();
    private readonly InputField field;
    private readonly Label shown;
    private readonly Node placeholder;
    private readonly List<string> changes = [];
    private readonly List<string> ends = [];

    public InputFieldTests()
    {
        var node = new Node("field", scene.root) { localPosition = new Vector3(onField, 0), size = new Vector2(400, 60) };
        field = node.AddComponent<InputField>();
        shown = new Node("text", node).AddComponent<Label>();
        placeholder = new Node("placeholder", node);
        field.textComponent = shown;
        field.placeholder = placeholder.AddComponent<Label>();
        field.onValueChanged.Add(changes.Add);
        field.onEndEdit.Add(ends.Add);
    }

    private void Press(Vector2 at)
    {
        scene.input.pointer = at;
        scene.input.pointerDown = true;
        scene.input.pointerUp = true;
        scene.Step(0.02f);
    }

    private void Type(string text)
    {
        scene.input.typed = text;
        scene.Step(0.02f);
    }

    /// <summary>
    /// One Step per key, so each deletion is an edit of its own in a separate frame.
    /// </summary>
    private void Backspace(int times)
    {
        for (int i = 0; i < times; i++)
        {
            scene.input.repeated.Add(Key.Backspace);
            scene.Step(0.02f);
        }
    }

    [Theory]
    [InlineData("abc", 2, "a")]
    [InlineData("ok👍", 1, "ok")]                 // surrogate pair
    [InlineData("cafe\u0301", 1, "caf")]         // e with a combining accent
    [InlineData("x👨‍👩‍👧", 1, "x")]                // joined emoji sequence
    [InlineData("ab", 5, "")]                    // more backspaces than letters
    public void BackspaceRemovesOneWholeCharacter(string typed, int backspaces, string expected)
    {
        Press(onField);
        Type(typed);
        // A deletion takes a whole text element, which may be several chars: "👍" is two, and e
        // with its accent is two as well. Removing single chars would leave half a pair or a bare
        // letter.
        Backspace(backspaces);

        Assert.Equal(expected, field.text);
        Assert.Equal(expected, shown.text);
    }

    [Theory]
    [InlineData(false, "Hi line onelinetwothree")]
    [InlineData(true, "Hi line one\nlinetwo\nthree")]
    public void PasteInsertsAtTheCaretWithoutControlCharactersAndAFieldOfLinesKeepsLineFeeds(bool multiLine, string expected)
    {
        field.multiLine = multiLine;
        Press(onField);
        Type("Hi ");
        scene.input.pasted = "line one\r\nline\ttwo\u0007\rthree";
        scene.Step(0.02f);

        Assert.Equal(expected, field.text);
        // The caret is counted in text elements and stands after the inserted text.
        Assert.Equal(Elements(field.text), field.caret);
    }

    [Fact]
    public void AHugePasteIsCutToTheLimitBeforeItIsTakenApart()
    {
        field.characterLimit = 16;
        string paste = new('x', 20_000_000);
        Press(onField);
        scene.input.pasted = paste;
        // Measured after the 20 million char string exists, so only what Step allocates counts.
        // One more copy of the paste would take about 40 MB, far over the limit of 1 MB.
        long before = GC.GetAllocatedBytesForCurrentThread();

        scene.Step(0.02f);

        Assert.Equal(new string('x', 16), field.text);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Theory]
    [InlineData(false, Key.Enter, "ab", false)]
    [InlineData(true, Key.Enter, "ab\n", true)]
    [InlineData(false, Key.Tab, "ab", false)]
    [InlineData(true, Key.Tab, "ab", false)]
    public void EnterEndsAOneLineFieldButAddsALineToAFieldOfLinesAndTabLeavesBoth(bool multiLine, Key key, string text, bool stillEditing)
    {
        field.multiLine = multiLine;
        Press(onField);
        Type("ab");

        scene.input.released.Add(key);
        scene.Step(0.02f);

        Assert.Equal((text, stillEditing), (field.text, field.focused));
        // The end event fires once with the final text when editing stops, and not at all while it
        // goes on.
        Assert.Equal(stillEditing ? [] : [text], ends);
    }

    private static int Elements(string s) => new System.Globalization.StringInfo(s).LengthInTextElements;

    [Theory]
    [InlineData(5, new[] { "abc", "defgh" }, "abcde")]
    [InlineData(3, new[] { "👍👍👍👍" }, "👍👍👍")]
    [InlineData(2, new[] { "ab", "c" }, "ab")]
    public void TheCharacterLimitCountsWholeCharacters(int limit, string[] typings, string expected)
    {
        field.characterLimit = limit;
        Press(onField);
        // Typing is cut to the room left: with limit 5, "abc" leaves two places, so "defgh" adds
        // only "de". Three thumbs fill a limit of 3 although they are six chars.
        foreach (var t in typings) Type(t);

        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void TheLimitAlsoCutsTextSetByTheGame()
    {
        field.characterLimit = 4;

        field.text = "abcdef";

        Assert.Equal("abcd", field.text);
        // Setting text from code raises no change event; only the user's edits do.
        Assert.Empty(changes);
    }

    [Fact]
    public void ValueChangedFiresPerEditAndEndEditOnEnterOrLeaving()
    {
        Press(onField);
        Type("ab");
        Backspace(1);
        Backspace(2);   // one removes "a", the last has nothing to remove
        Type("z");
        scene.input.released.Add(Key.Enter);
        scene.Step(0.02f);
        Assert.Equal(["ab", "a", "", "z"], changes);
        Assert.Equal(["z"], ends);
        Assert.False(field.focused);

        // Enter has taken the focus away, so this text goes nowhere.
        Type("ignored while not focused");
        Press(onField);
        // Leaving the field raises the end event again, even though the text was not changed since
        // the last one.
        Press(elsewhere);
        Assert.Equal("z", field.text);
        Assert.Equal(["z", "z"], ends);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmptyAndNotBeingEdited()
    {
        field.text = "";
        Assert.True(placeholder.activeSelf);

        Press(onField);
        // Focus alone hides the placeholder, though the text is still empty.
        Assert.False(placeholder.activeSelf);
        Press(elsewhere);
        Assert.True(placeholder.activeSelf);

        Press(onField);
        Type("x");
        Press(elsewhere);
        Assert.False(placeholder.activeSelf);
    }

    [Fact]
    public void TypedTagsAreShownAsTyped()
    {
        // Set after the label was handed to the field, so the field must switch rich text off
        // later than that. Otherwise the tags would be read as markup.
        shown.richText = true;
        Press(onField);
        Type("<color=red>me</color>");

        Assert.False(shown.richText);
        Assert.Equal("<color=red>me</color>", Assert.Single(shown.Runs(Color.white)).text);
    }

    [Fact]
    public void ANonInteractableFieldTakesNoFocus()
    {
        field.interactable = false;
        Press(onField);
        Type("x");

        Assert.False(field.focused);
        Assert.Equal("", field.text);
    }
}

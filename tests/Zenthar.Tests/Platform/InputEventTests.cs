/*
 * Feeds queued input events to a Scene holding one button and one text field, and checks that they
 * are handled one by one in their order. The constructor builds both nodes, the small factories
 * make events, and Frame queues a batch and runs a single Step. What counts is then read from the
 * click counter or the field's text.
 */
using System.Numerics;
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

/// <summary>Presses, releases and text shorter than a frame, as the host records them: each counts once, in order.</summary>
public class InputEventTests
{
    private static readonly Vector2 onButton = new(200, 300);
    private static readonly Vector2 onField = new(375, 900);
    /// <summary>
    /// Outside both nodes: the button spans x 100 to 300 and the field 175 to 575, y 870 to 930.
    /// </summary>
    private static readonly Vector2 nowhere = new(700, 50);

    private readonly Scene scene = new();
    private readonly InputField field;
    private int clicks;

    public InputEventTests()
    {
        var buttonNode = new Node("button", scene.root) { localPosition = new Vector3(onButton, 0), size = new Vector2(200, 100) };
        buttonNode.AddComponent<Button>().onClick.Add(() => clicks++);
        var fieldNode = new Node("field", scene.root) { localPosition = new Vector3(onField, 0), size = new Vector2(400, 60) };
        field = fieldNode.AddComponent<InputField>();
        field.textComponent = new Node("text", fieldNode).AddComponent<Label>();
    }

    /// <summary>
    /// All events given in one call belong to the same frame; a second call starts the next one.
    /// </summary>
    private void Frame(params InputEvent[] events)
    {
        scene.input.events.AddRange(events);
        scene.Step(0.016f);
    }

    private static InputEvent Down(Vector2 at) => new(InputKind.PointerDown, at);

    private static InputEvent Up(Vector2 at) => new(InputKind.PointerUp, at);

    private static InputEvent Text(string text) => new(InputKind.Text, onField, text: text);

    private static InputEvent Backspace() => new(InputKind.Backspace, onField);

    [Fact]
    public void TwentyClicksInsideOneFrameAreTwentyClicks()
    {
        Frame(Enumerable.Range(0, 20).SelectMany(_ => new[] { Down(onButton), Up(onButton) }).ToArray());

        Assert.Equal(20, clicks);
    }

    [Theory]
    [InlineData(true, false, 0)]   // pressed on the button, let go elsewhere
    [InlineData(false, true, 0)]   // pressed elsewhere, let go on the button
    [InlineData(true, true, 1)]
    public void EachPressAndReleaseCountsWhereThePointerWasThen(bool downOnButton, bool upOnButton, int expected)
    {
        // Each event carries its own position, so the press and the release are judged at
        // different places though they share a frame.
        Frame(Down(downOnButton ? onButton : nowhere), Up(upOnButton ? onButton : nowhere));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void APressInOneFrameAndItsReleaseInTheNextIsOneClick()
    {
        Frame(Down(onButton));
        Assert.Equal(0, clicks);
        // The release completes the first click and the press right after it starts a second,
        // which the next frame completes.
        Frame(Up(onButton), Down(onButton));
        Frame(Up(onButton));

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void TextAndDeletionsWithinOneFrameApplyInTheOrderTheyCame()
    {
        // The text goes abc, ab, a, axy, ax. Adding all text first and deleting afterwards would
        // leave "ab" instead.
        Frame(Down(onField), Up(onField), Text("abc"), Backspace(), Backspace(), Text("xy"), Backspace());

        Assert.Equal("ax", field.text);
    }

    [Fact]
    public void TenQuickBackspacesDeleteTenCharacters()
    {
        Frame(Down(onField), Up(onField), Text("0123456789AB"));

        Frame(Enumerable.Repeat(Backspace(), 10).ToArray());

        Assert.Equal("01", field.text);
    }

    [Fact]
    public void AClickOnTheFieldThenTypingInTheSameFrameTypesIntoIt()
    {
        // "lost" comes before the click that gives the field focus, so it is dropped.
        Frame(Text("lost"), Down(onField), Up(onField), Text("kept"));

        Assert.Equal("kept", field.text);
    }

    [Fact]
    public void TheBackKeyLetGoWithinTheFrameIsSeenByControllers()
    {
        scene.input.events.Add(new InputEvent(InputKind.KeyUp, nowhere, Key.Back));

        // No Step runs here: KeyUp has to find the event while it is still queued.
        Assert.True(scene.input.KeyUp(Key.Back));
        Assert.False(scene.input.KeyUp(Key.Enter));
    }
}

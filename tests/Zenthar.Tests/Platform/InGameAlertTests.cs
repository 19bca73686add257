/*
 * Shows a two-button alert on a booted Scene and checks how it is answered and what it blocks.
 * Input is set on the scene and takes effect in Step, after which the tests read the recorded
 * answers and whether a dialog is still open.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class InGameAlertTests
{
    [Theory]
    [InlineData("Ja", "yes")]
    [InlineData("Nein", "no")]
    [InlineData(null, "no")]
    public void AButtonOrTheBackKeyClosesTheDialogAndThenRunsItsAction(string? pressed, string expected)
    {
        var scene = new Scene();
        scene.Boot();
        var answers = new List<string>();
        new InGameAlert(scene).Show("Zenthar", "Sind Sie sicher?", "Ja", () => answers.Add("yes"), "Nein", () => answers.Add("no"));
        Assert.Equal(["Zenthar", "Sind Sie sicher?", "Ja", "Nein"], DialogProbe.Texts(scene));

        // A null row stands for the Back key, which has to give the same answer as the second
        // button.
        if (pressed != null) DialogProbe.Press(scene, pressed);
        else scene.input.released.Add(Key.Back);
        scene.Step(0.016f);

        Assert.Equal([expected], answers);
        Assert.False(ModalDialog.IsOpen(scene));
    }

    [Fact]
    public void TheBackdropTakesClicksMeantForWhatLiesBelow()
    {
        var scene = new Scene();
        var below = new Node("below", scene.root) { localPosition = new(375, 200, 0), size = new(200, 100) };
        int clicks = 0;
        below.AddComponent<Button>().onClick.Add(() => clicks++);
        scene.Boot();
        new InGameAlert(scene).Show("t", "m", "Yes", () => { }, "No", () => { });

        scene.input.pointer = new(375, 200);
        scene.input.pointerDown = true;
        scene.input.pointerUp = true;
        scene.Step(0.016f);

        // The tap neither reaches the button underneath nor dismisses the dialog.
        Assert.Equal(0, clicks);
        Assert.True(ModalDialog.IsOpen(scene));
    }
}

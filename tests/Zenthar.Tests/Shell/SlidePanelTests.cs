/*
 * Checks how ButtonManager slides a panel in and out: the content moves vertically, the backdrop
 * changes its opacity, and the panel is switched on or off. The constructor puts a bare menu into
 * a table scene, and Panel makes the smallest panel that the slide can work on. The tests then
 * step the scene to points before and after the movement.
 */
using Zenthar.Platform;
using Zenthar.Tests.Fixtures;

namespace Zenthar.Tests.Shell;

public sealed class SlidePanelTests
{
    private readonly Scene scene;
    private readonly GameManager gm;
    private readonly ButtonManager menu;

    public SlidePanelTests()
    {
        var table = new TableFixture();
        (scene, gm) = (table.scene, table.gm);
        menu = new Node("Menu", scene.root).AddComponent<ButtonManager>();
        gm.trumpPanel = Panel("TrumpPanel");
    }

    /// <summary>
    /// The slide reads the backdrop from the panel's own Picture and moves child 0, so both must
    /// exist. The panel starts hidden, which makes its activation visible to the test.
    /// </summary>
    private Node Panel(string name)
    {
        var panel = new Node(name, scene.root);
        panel.AddComponent<Picture>();
        _ = new Node("Content", panel);
        panel.SetActive(false);
        return panel;
    }

    [Theory]
    [InlineData(false, 0.7f)]
    [InlineData(true, 0f)]
    public void SlideInDropsTheContentToRestAndDarkensEveryBackdropButTheTrumpPanels(bool trumpPanel, float alpha)
    {
        var panel = trumpPanel ? gm.trumpPanel : Panel("Other");
        // The second argument is a delay in seconds: at 0.9 the content still waits at 1334.
        menu.SlidePanel(panel, 1f);

        Assert.True(panel.activeSelf);
        Assert.Equal(1334f, panel.GetChild(0).localPosition.Y);
        scene.Step(0.9f);
        Assert.Equal(1334f, panel.GetChild(0).localPosition.Y);
        // The condition never holds, so this runs the full two seconds.
        scene.RunUntil(() => false, maxSeconds: 2);
        Assert.Equal(0f, panel.GetChild(0).localPosition.Y);
        Assert.Equal(alpha, panel.GetComponent<Picture>()!.color.a, 3);
    }

    [Fact]
    public void SlideOutClearsTheBackdropDropsTheContentBelowAndHidesThePanelAtTheEnd()
    {
        var panel = Panel("Other");
        menu.SlidePanel(panel, 0);
        scene.RunUntil(() => false, maxSeconds: 1);

        menu.SlideOutPanel(panel);
        scene.Step(0.2f);
        Assert.True(panel.activeSelf);
        scene.RunUntil(() => false, maxSeconds: 1);
        Assert.False(panel.activeSelf);
        Assert.Equal(-1334f, panel.GetChild(0).localPosition.Y);
        Assert.Equal(0f, panel.GetComponent<Picture>()!.color.a);
    }
}

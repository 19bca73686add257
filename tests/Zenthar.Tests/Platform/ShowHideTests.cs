/*
 * Checks when OnShow and OnHide reach controllers as nodes are switched on and off. Panel builds a
 * parent and a child whose probes write to one shared log, so tests compare the exact order of
 * calls. A controller hears a change only once it has woken and only when its node really appears
 * or disappears, parent before child.
 */
using Zenthar.Platform;

namespace Zenthar.Tests.Platform;

public class ShowHideTests
{
    private static (Scene scene, Node panel, Node child, List<string> log) Panel()
    {
        var scene = new Scene();
        var log = new List<string>();
        var panel = new Node("panel", scene.root);
        var child = new Node("child", panel);
        foreach (var n in new[] { panel, child })
        {
            var probe = n.AddComponent<Probe>();
            probe.onShow = () => log.Add("show " + n.name);
            probe.onHide = () => log.Add("hide " + n.name);
        }
        // The probes are already hooked up here, yet the expected logs begin with a hide, so
        // booting must not report a show.
        scene.Boot();
        return (scene, panel, child, log);
    }

    [Fact]
    public void ShowingAndHidingANodeTellsItsControllersAndThoseBelowItOncePerChange()
    {
        var (_, panel, _, log) = Panel();

        panel.SetActive(false);
        panel.SetActive(false);
        panel.SetActive(true);
        panel.SetActive(true);

        Assert.Equal(["hide panel", "hide child", "show panel", "show child"], log);
    }

    [Fact]
    public void AChildHiddenOnItsOwnHearsNothingWhileItsParentChanges()
    {
        var (_, panel, child, log) = Panel();

        child.SetActive(false);
        panel.SetActive(false);
        // The parent is still hidden, so the child does not appear yet; its show follows the
        // parent's on the next line.
        child.SetActive(true);
        panel.SetActive(true);

        Assert.Equal(["hide child", "hide panel", "show panel", "show child"], log);
    }

    [Fact]
    public void ControllersThatHaveNotWokenHearNothing()
    {
        var scene = new Scene();
        var log = new List<string>();
        var panel = new Node("panel", scene.root);
        panel.AddComponent<Probe>().onHide = () => log.Add("hide");

        // The controller has not woken before Boot, so this hide goes unreported; only the one
        // after the panel has been shown is logged.
        panel.SetActive(false);
        Assert.Empty(log);
        scene.Boot();
        panel.SetActive(true);
        panel.SetActive(false);
        Assert.Equal(["hide"], log);
    }
}
